using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// A bestiary card's pictures: the kind's own model, built once under a hidden root and photographed
/// from the front and above, and the one unknown picture, a dark question mark.
/// </summary>
public static class EnemyPortrait
{
    static readonly Color Background = Color.Hex("#0F1A30");

    public static Sprite Create(EnemyKind enemy, int width, int height)
    {
        var root = new GameObject("Picture of " + enemy.idMinion, active: false);
        var model = Pieces.Group(root.Transform, "Modelo", Vector3.Zero);
        EnemyShapes.Build(enemy.shape, model.Transform, Color.Hex(enemy.colour));
        return Sprite.OfModel("enemy " + enemy.idMinion, width, height, new ModelView(root, 35f, 25f, Background));
    }

    public static Sprite Unknown(int width, int height) => new SpriteBuilder("unknownEnemy", width, height)
        .Rectangle(new Rect(0, 0, width, height), Background)
        .Circle(new Vector2(width / 2f, height / 2f), height * 0.38f, Color.Hex("#263238"))
        .Text("?", new Rect(0, 0, width, height), height * 0.6f, Color.Hex("#90A4AE"))
        .Build();
}

using System.Numerics;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>"Replay tutorial" on the settings' about tab: plays the tutorial again; a replay pays and writes nothing.</summary>
public static class ReplayTutorialButton
{
    public static Button Build(RectTransform place)
    {
        var port = Economy.IsPortuguese();
        var button = MenuStyle.MakeButton(place, "btnReplayTutorial", GameTexts.For(port).ReplayTutorial, new Vector2(360, 84), Vector2.Zero,
            MenuStyle.Grey);
        button.Clicked += () => World.Current.Scenes.LoadScene(TutorialScene.Name);
        return button;
    }
}

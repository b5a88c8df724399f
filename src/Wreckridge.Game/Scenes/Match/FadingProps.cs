using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// A tall block (a kiosk, a container, the excavator) turns see-through while an enemy stands where
/// it hides it from the camera, which looks north and down: on its far side, within the strip its
/// height covers. It fades back when the way is clear.
/// </summary>
public sealed class AderecosQueSomem : Behaviour
{
    const float AlfaPorTras = 0.35f;
    const float Velocidade = 5f;

    /// <summary>How far past its far side a block of height 1 hides the floor, at the camera's 60° from above, plus an enemy's body.</summary>
    const float SombraPorAltura = 0.58f;
    const float Folga = 1.2f;

    public MeshRenderer[] blocos = [];
    public VistaDosInimigos? vista;

    Color[] cores = [];

    protected override void Start()
    {
        cores = new Color[blocos.Length];
        for (var i = 0; i < blocos.Length; i++)
        {
            cores[i] = blocos[i].Color;
        }
    }

    protected override void LateUpdate()
    {
        if (vista is null)
        {
            return;
        }
        var passo = Time.DeltaTime * Velocidade;
        for (var i = 0; i < blocos.Length; i++)
        {
            var bloco = blocos[i];
            if (!bloco.GameObject.ActiveInHierarchy)
            {
                continue;
            }
            var alvo = Esconde(bloco.Transform, vista.Inimigos) ? AlfaPorTras : cores[i].A;
            var atual = bloco.Color.A;
            var novo = atual + Math.Clamp(alvo - atual, -passo, passo);
            if (novo != atual)
            {
                bloco.Color = cores[i] with { A = novo };
            }
        }
    }

    /// <summary>Whether an enemy stands in the block's footprint or the strip behind it that it hides.</summary>
    static bool Esconde(Transform bloco, IReadOnlyList<GameObject> inimigos)
    {
        var centro = bloco.Position;
        var meia = bloco.LossyScale / 2;
        // A turned block is held to its widest reach: a little more fading, never less.
        var alcance = MathF.Max(meia.X, meia.Z);
        var atras = (bloco.LossyScale.Y * SombraPorAltura) + Folga;
        for (var i = 0; i < inimigos.Count; i++)
        {
            var p = inimigos[i].Transform.Position;
            if (MathF.Abs(p.X - centro.X) < alcance + Folga && p.Z > centro.Z - alcance && p.Z < centro.Z + alcance + atras)
            {
                return true;
            }
        }
        return false;
    }
}

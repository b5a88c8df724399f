using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Rendering;

/// <summary>Draws a mesh at its object's transform, lit, in one colour; shown exactly while the object is active and this is enabled.</summary>
public sealed class MeshRenderer : Behaviour, IRenderSlot
{
    Mesh? mesh;
    Color color = Color.White;
    bool ground;
    float outline;
    Color outlineColor = Color.Black;

    /// <summary>The render scene that lists this while it is shown; told of every change to what it draws.</summary>
    RenderScene? scene;

    public Mesh? Mesh
    {
        get => mesh;
        set
        {
            mesh = value;
            scene?.Changed(this);
        }
    }

    public Color Color
    {
        get => color;
        set
        {
            color = value;
            scene?.Changed(this);
        }
    }

    /// <summary>The floor: drawn first, and blob shadows lie on it.</summary>
    public bool Ground
    {
        get => ground;
        set
        {
            ground = value;
            scene?.Changed(this);
        }
    }

    /// <summary>
    /// The width, in world units, of a dark shell drawn around the mesh inside out, so that only its rim
    /// shows past the silhouette; 0 draws none.
    /// </summary>
    public float Outline
    {
        get => outline;
        set
        {
            outline = value;
            scene?.Changed(this);
        }
    }

    public Color OutlineColor
    {
        get => outlineColor;
        set
        {
            outlineColor = value;
            scene?.Changed(this);
        }
    }

    int IRenderSlot.RenderIndex { get; set; } = -1;

    protected override void OnEnable()
    {
        scene = World.System<RenderScene>();
        scene.Add(this);
    }

    protected override void OnDisable()
    {
        World.FindSystem<RenderScene>()?.Remove(this);
        scene = null;
    }
}

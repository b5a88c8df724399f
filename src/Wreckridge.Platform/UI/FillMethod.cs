namespace Wreckridge.Platform.UI;

/// <summary>How an image shows its fill amount.</summary>
public enum FillMethod
{
    /// <summary>Always whole; the fill amount is ignored.</summary>
    None,

    /// <summary>Grows from the left or right edge.</summary>
    Horizontal,

    /// <summary>Grows from the bottom or top edge.</summary>
    Vertical,

    /// <summary>A pie around the centre, starting at the origin's side.</summary>
    Radial360,
}

/// <summary>The edge a fill grows from: Left or Right for horizontal fills, Bottom or Top for vertical ones, any for radial.</summary>
public enum FillOrigin
{
    Bottom,
    Right,
    Top,
    Left,
}

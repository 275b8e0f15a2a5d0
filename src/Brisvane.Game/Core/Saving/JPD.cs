namespace Brisvane.Game.Core;

/// <summary>A jigsaw piece that is held but not placed yet.</summary>
public record struct JPD
{
    /// <summary>The stage, and the piece's index in it.</summary>
    public int s, i;
}

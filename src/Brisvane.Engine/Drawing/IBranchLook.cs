namespace Brisvane.Engine.Drawing;

/// <summary>
/// Changes how an object and everything under it is drawn without touching its transform, so that it neither fights with
/// tweens nor moves what the pointer hits.
/// </summary>
public interface IBranchLook
{
    (Matrix3x2 Transform, Colour Tint) CurrentLook();
}

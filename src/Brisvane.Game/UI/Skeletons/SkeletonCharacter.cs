namespace Brisvane.Game.UI;

/// <summary>A character that reacts to play. The numbers of its clips are those of <see cref="Fox"/>.</summary>
public sealed class SkeletonCharacter : SkeletonController
{
    public void Play_Combo()
    {
        if (IsIdle)
            Play(0, Chance.Looks.Coin() ? Fox.Cheer : Fox.Dance);
    }

    public void Play_Success() => Play(0, Fox.Success, overrideMix: false);
}

namespace Brisvane.Game.Core;

/// <summary>The player's best result on one level. All zeros until it is won.</summary>
public record struct LSD
{
    /// <summary>The level's version when the result was stored.</summary>
    public int Version;

    public int BestScore;
    public int BestStar;
    public int BestCombo;

    /// <summary>1 once the level's treasure has been taken.</summary>
    public byte Reward_Treasure;

    /// <summary>Makes it the result of a cleared level, for the title's cheat button.</summary>
    public void ForCheatSetting() => (Version, BestScore, BestStar, BestCombo) = (1, 10000, 3, Chance.Rules.Range(2, 9));
}

namespace Brisvane.Game.Core;

/// <summary>One thing that a mystery block may turn into.</summary>
public sealed class D_Mystery()
{
    /// <summary>A <see cref="MysteryUnitType"/> and, for a caged outcome, a <see cref="MysteryUnitType2"/>.</summary>
    public List<int> t = [];

    /// <summary>The weight against the level's other outcomes.</summary>
    public int p;

    public D_Mystery(MysteryUnitType type, int percent) : this() => (t, p) = ([(int)type], percent);

    public D_Mystery(MysteryUnitType type1, MysteryUnitType2 type2, int percent) : this() => (t, p) = ([(int)type1, (int)type2], percent);
}

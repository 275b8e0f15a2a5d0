namespace Brisvane.Game.Core;

/// <summary>Collect <see cref="c"/> pieces of the type <see cref="t"/>.</summary>
public sealed class D_Mission()
{
    public MissionType t;
    public int c;

    public D_Mission(MissionType type, int count) : this() => (t, c) = (type, count);

    public void Copy(D_Mission info) => (t, c) = (info.t, info.c);
}

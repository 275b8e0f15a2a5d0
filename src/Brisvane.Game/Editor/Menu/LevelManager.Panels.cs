namespace Brisvane.Game.Editor;

// The four panels. Two lie over the board and two over the palette, so opening one closes the other of its pair.
public sealed partial class LevelManager
{
    /// <summary>The board on show, or −1.</summary>
    private static int ShownBoard => Cons_Mgr.List_LevelBoard.FindIndex(board => board.Node.Active);

    public void SetLevelInfo(bool on)
    {
        Checkbox_MissionInfo.IsOn &= !on;
        LevelInfo.ShowLevelInfo(on);
    }

    public void SetMissionInfo(bool on)
    {
        Checkbox_LevelInfo.IsOn &= !on;
        MissionInfo.Node.Active = on;
    }

    public void SetSpawnBlockPopup(bool on)
    {
        Checkbox_SpawnCond.IsOn &= !on;
        SetSpawnBlockPopup2(on);
    }

    public void SetSpawnCondPopup(bool on)
    {
        Checkbox_SpawnBlock.IsOn &= !on;
        SetSpawnCondPopup2(on);
    }

    public void SetSpawnBlockPopup2(bool on)
    {
        if (ShownBoard >= 0)
            SpawnBlockPopup.ShowSpawnBlockPopup(ShownBoard, on);
    }

    public void SetSpawnCondPopup2(bool on)
    {
        if (ShownBoard >= 0)
            SpawnCond.ShowSpawnCondPopup(ShownBoard, on);
    }

    /// <summary>Closes or reopens whichever of the two is ticked, around a change of board.</summary>
    private void SetSpawnPopups(bool on)
    {
        if (Checkbox_SpawnBlock.IsOn)
            SetSpawnBlockPopup2(on);
        if (Checkbox_SpawnCond.IsOn)
            SetSpawnCondPopup2(on);
    }
}

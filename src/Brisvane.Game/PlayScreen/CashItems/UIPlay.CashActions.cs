/*
 * Plays an item's arrival on its cell and then starts the board's routine for its effect.
 * StartCashItem picks the way: the hammer has a coroutine of its own, and the other items share
 * DropItem. Both ways start the board's routine BlowTime after the item appears. The done callback
 * is only handed on to that routine and is not called here.
 */
namespace Brisvane.Game.PlayScreen;

// An item comes down on its cell, and then the board takes over.
public sealed partial class UIPlay
{
    private const float BlowTime = .5f;
    private const int BombRange = 2;

    public IEnumerable<Wait> Co_CashItem_Action_Hammer(Cell cell, Panel? panel, Action done)
    {
        var aim = panel is PanelLarge { m_StructureType: PanelStructureType.Single } large
            ? large.GetLarge_TargetPos(cell, BlockType.None)
            : cell.Position;
        var hammer = Take(PlayTemplates.PF_CashItem_Hammer, FromBoard(aim));
        // Integer division puts a middle column on the left side: with nine columns, X up to 4
        // would be struck from the right.
        hammer.Strike(fromRight: cell.X <= GameDefine.Cell_X_Cnt / 2);
        // Matches the hammer's clip, whose grip reaches the bottom of its blow at .5 seconds.
        yield return Wait.Seconds(BlowTime);
        // Runs on the board's controller, side by side with the rest of the swing. The wait below
        // lets the one-second clip finish before the hammer is given back.
        Ctrl_Mgr.StartRoutine(Ctrl_Mgr.Co_Action_CashItem_Magic(cell, panel, done));
        yield return Wait.Seconds(.5f);
        ObjectPool.Instance.Restore(hammer);
    }

    public void CashItem_Action_Cross(Cell cell, Action done) =>
        DropItem(CashItemType.Cash2_Cross, cell, Ctrl_Mgr.Co_Action_CashItem_Cross(cell, done));

    public void CashItem_Action_Bomb(Cell cell, Action done) =>
        DropItem(CashItemType.Cash3_Bomb, cell, Ctrl_Mgr.Co_Action_CashItem_Bomb(cell, BombRange, done));

    public void CashItem_Action_Rainbow(Cell cell, Action done) =>
        DropItem(CashItemType.Cash4_Rainbow, cell, Ctrl_Mgr.Co_Action_CashItem_Rainbow(cell, done));

    private void StartCashItem(CashItemType item, Cell cell, Panel? panel, Action done)
    {
        // The last branch takes any other value, so a new item needs a branch before it.
        if (item == CashItemType.Cash1_Hammer)
            StartRoutine(Co_CashItem_Action_Hammer(cell, panel, done));
        else if (item == CashItemType.Cash2_Cross)
            CashItem_Action_Cross(cell, done);
        else if (item == CashItemType.Cash3_Bomb)
            CashItem_Action_Bomb(cell, done);
        else
            CashItem_Action_Rainbow(cell, done);
    }

    private void DropItem(CashItemType item, Cell cell, IEnumerable<Wait> boardAction)
    {
        var sprite = Take(PlayTemplates.PF_CashItem, FromBoard(cell.Position), scale: 3);
        sprite.Show(RewardArt.Of(item));
        sprite.Node.Alpha = 0;
        sprite.Node.FadeTo(1, .2f);
        // Shrinking from 3 to 1 looks like a fall. The board's action is handed in beforehand but
        // started only on landing.
        sprite.Node.ScaleTo(1, BlowTime).SetEase(Ease.InCubic).OnComplete(() =>
        {
            ObjectPool.Instance.Restore(sprite);
            Ctrl_Mgr.StartRoutine(boardAction);
        });
    }
}

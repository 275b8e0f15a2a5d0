/*
 * Plays a rainbow that goes off alone, or is swapped with a plain block, a special or another
 * rainbow. The first two hold the cells of one colour with HoldColour, wait for the lightning and
 * then Strike them all together. With a special, the targets are held and changed one after
 * another by Co_RainbowChange and struck in the same order. Two rainbows pick no colour and sweep
 * the board in rings from the centre. RainbowShow animates the rainbow block itself in the first
 * three cases.
 */
namespace Brisvane.Game.Turn;

// A rainbow holds the cells that it aims at, so that nothing else takes them before it strikes.
public sealed partial class BlockControlManager
{
    /// <summary>
    /// ChangePace separates one target from the next, and ChangeTime is the least time that the
    /// changing phase lasts.
    /// </summary>
    private const float ChangePace = .04f, ChangeTime = 1.2f;

    /// <param name="c_block">PacMan when a gobbler lets go of a rainbow, and None for a rainbow block.</param>
    public void Action_Rainbow(int burstindex, Cell cell, BlockType c_block, Action? complete = null) =>
        StartRoutine(Co_Action_Rainbow(burstindex, cell, c_block, complete));

    public void Combine_RainbowBasic(int burstindex, Cell cell) => StartRoutine(Co_Combine_RainbowBasic(burstindex, cell));

    public void Combine_RainBowSpecailBlock(int burstindex, Cell cell, BlockType c_type) =>
        StartRoutine(Co_Combine_RainBowSpecailBlock(burstindex, cell, c_type));

    public void Combine_RainbowRainbow(int burstindex) => StartRoutine(Co_Combine_RainbowRainbow(burstindex));

    /// <summary>
    /// No colour, or one that is no hue, leads to a random pick from the spawn colours.
    /// </summary>
    private static ColorType OrAnyColour(ColorType? color) => color?.IsHue() == true ? color.Value : Chance.Rules.Pick(Block.m_SpawnColor);

    private static List<Cell> HoldColour(ColorType color)
    {
        // Cells that are already held are passed over, so a cell that should be struck must not be
        // held at this point.
        var cells = Board.List_Cell.FindAll(cell =>
            cell is { Cond_Block_Match: true, m_BlockBursting: false } && cell.m_Block!.m_Color == color);
        cells.ForEach(cell => cell.m_BlockBursting = true);
        return cells;
    }

    /// <summary>
    /// Ends the hold before the hit. Whether jam is carried along is read from the source now, not
    /// when the cell was aimed at.
    /// </summary>
    private static void Strike(Cell held, int burstindex, Cell source)
    {
        held.ReleaseHold();
        Hit(held, burstindex, source.Cond_Jam_Spread);
    }

    private IEnumerable<Wait> Co_Action_Rainbow(int burstindex, Cell cell, BlockType c_block, Action? complete)
    {
        S_Match.m_Keep++;
        // Read before the first wait. The cell may be empty here, which gives a random colour.
        var color = OrAnyColour(cell.m_Block?.m_Color);
        Sound.EFS_Play(EFS_Block.EFS_Rainbow);
        RainbowShow? show = null;
        // A gobbler's rainbow has no block to animate, so it aims at once, without the rise.
        if (c_block != BlockType.PacMan)
        {
            CheckBlockMove(cell);
            show = new RainbowShow(cell.m_Block!);
            yield return Wait.Seconds(RainbowShow.RiseTime);
            show.Spin(2500, 2);
        }
        // Drawn only after the rise, so the blocks that count are those on the board at this
        // moment.
        var held = HoldColour(color);
        held.ForEach(target => Effect_Mgr.EffectRainbowLightningBolt(cell.Node, target.Node, .6f, 1.2f));
        yield return Wait.Seconds(1.2f);
        held.ForEach(target => Strike(target, burstindex, cell));
        if (show != null)
            yield return StartRoutine(show.Co_Finish());
        complete?.Invoke();
        S_Match.m_Keep--;
    }

    private IEnumerable<Wait> Co_Combine_RainbowBasic(int burstindex, Cell cell)
    {
        var (partner, centre) = (Partner.m_Cell, Centre);
        partner.m_BlockBursting = true;
        Sound.EFS_Play(EFS_Block.EFS_Rainbow);
        var show = new RainbowShow(cell.m_Block!);
        yield return Wait.Seconds(RainbowShow.RiseTime);
        show.Spin(2500, 2);
        // The partner was held through the rise, but HoldColour skips held cells. It is let go
        // just before, with no wait between, so that it can be aimed at like the others of its
        // colour.
        partner.m_BlockBursting = false;
        var held = HoldColour(partner.m_Block!.m_Color);
        held.ForEach(target => Effect_Mgr.EffectRainbowLightningBolt(show.Node, target.m_Block!.Node, .45f, .8f));
        yield return Wait.Seconds(.8f);
        // The jam comes from the cell where the two met, even when the rainbow sits in the other
        // one.
        held.ForEach(target => Strike(target, burstindex, centre));
        yield return StartRoutine(show.Co_Finish());
        cell.BlockCombineBurst(burstindex);
    }

    // Every plain block of the partner's colour becomes the partner's kind, and then they go off one by one.
    private IEnumerable<Wait> Co_Combine_RainBowSpecailBlock(int burstindex, Cell cell, BlockType c_type)
    {
        // A partner without a hue gets a random colour for its targets.
        var (partner, centre, color) = (Partner.m_Cell, Centre, OrAnyColour(Partner.m_Color));
        partner.m_BlockBursting = true;
        Sound.EFS_Play(EFS_Block.EFS_RainbowCombine);
        var show = new RainbowShow(cell.m_Block!);
        yield return Wait.Seconds(RainbowShow.RiseTime);
        show.Spin(7500, 5);

        var held = new List<Cell>();
        // Where is lazy and the loop waits inside, so a cell is tested only when its turn comes,
        // on the board as it is then. List_Cell must not gain or lose cells meanwhile, or the
        // enumeration throws. The partner is held, so it is left out here and bursts on its own
        // below.
        foreach (var target in Board.List_Cell.Where(target =>
            !target.m_BlockBursting && target.m_Block?.m_Color == color && target.m_Block.IsChangeable))
        {
            target.m_BlockBursting = true;
            held.Add(target);
            StartRoutine(Co_RainbowChange(show.Node, target, c_type, color));
            yield return Wait.Seconds(ChangePace);
        }
        // Ten targets take .4 seconds, so .8 are added; forty take 1.6 and nothing is added.
        if (held.Count * ChangePace < ChangeTime)
            yield return Wait.Seconds(ChangeTime - held.Count * ChangePace);

        partner.BlockCombineBurst(burstindex);
        // Same order and pace as the changing, so a target is struck at least ChangeTime after its
        // change began, and the new block is there after .6 seconds.
        foreach (var target in held)
        {
            Strike(target, burstindex, centre);
            yield return Wait.Seconds(ChangePace);
        }
        yield return StartRoutine(show.Co_Finish());
        cell.BlockCombineBurst(burstindex);
    }

    private static IEnumerable<Wait> Co_RainbowChange(Node rainbow, Cell target, BlockType type, ColorType color)
    {
        Effect_Mgr.EffectRainbowLightningBolt(rainbow, target.Node, .4f, ChangeTime);
        yield return Wait.Seconds(.6f);
        Effect_Mgr.EffectSpecialCreate(target.Position);
        Sound.EFS_Play(EFS_Block.EFS_RainbowChange);
        // A line partner does not pass on its direction: AnyLine is asked anew for each target.
        var special = type.Imitated() is BlockType.LineX or BlockType.LineY ? PlayManager.AnyLine() : type.Imitated();
        CountChameleon(target);
        target.CreateBlock(type.IsBooster() ? special.AsBooster() : special, type.IsBooster() ? ColorType.N : color);
    }

    private IEnumerable<Wait> Co_Combine_RainbowRainbow(int burstindex)
    {
        var centre = Centre;
        centre.m_BlockBursting = true;
        // The blocks are only hidden and stay in their cells until BurstBoth, while the glow is
        // seen in their place.
        m_Block_A.SetVisible(false);
        m_Block_B.SetVisible(false);
        var glow = Effect_Mgr.EffectRainbowX2BurstSelf(m_Block_A.Position);
        glow.Node.ScaleTo(2.5f, RainbowShow.RiseTime);
        Effect_Mgr.EffectRainbowX2Burst1(centre.Position);
        Sound.EFS_Play(EFS_Block.EFS_RainbowX2);
        yield return Wait.Seconds(1.08f);
        glow.Restore();
        Effect_Mgr.EffectRainbowX2Burst2(centre.Position);
        BurstBoth(burstindex);
        // The range reaches across the full width even from a side column: with 9 columns, the
        // farthest is 8 away.
        StartRoutine(Co_Rings(burstindex, centre, RingsAround(centre, GameDefine.Cell_X_Cnt - 1), .1f));
    }

    /// <summary>A chameleon that an action is about to turn into something else still counts.</summary>
    private static void CountChameleon(Cell cell) => (cell.m_Block as B_Chameleon)?.MissionApply();
}

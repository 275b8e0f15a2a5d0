/*
 * Plays the effects of boxes, bottles, mailboxes, gardens and gobblers on the rest of the board.
 * Those that change other blocks draw their targets with HoldChangeable, which marks them with
 * m_BlockBursting until the thrown piece has landed and the new block is in place. The flying
 * pieces are separate objects that must be handed back with Restore. The complete callbacks differ
 * in timing: bomb boxes, jam bottles and mailboxes call them early, while firecracker boxes and
 * gobblers call them when their routine is done.
 */
namespace Brisvane.Game.Turn;

// What obstacles do to the board when they are hit.
public sealed partial class BlockControlManager
{
    /// <summary>The z of a piece that swells over its neighbours: just behind the effects.</summary>
    private const float SwollenDepth = GameDefine.Effect_Order_2 + .1f;

    /// <summary>
    /// Also the flight time of the jam that a bottle throws, as Throws is its number of targets.
    /// </summary>
    private const float ThrowTime = .8f;
    private const int Throws = 3;

    public void Action_FirecrackerBox(int burstindex, Cell cell, Action complete) =>
        StartRoutine(Co_Action_FirecrackerBox(burstindex, cell, complete));

    public void Action_FacMan(Cell cell, Action complete) => StartRoutine(Co_Action_FacMan(cell, complete));

    /// <param name="cell">The box's upper left cell.</param>
    public void Action_BombBox(int burstindex, Cell cell, int range, Action complete)
    {
        Effect_Mgr.EffectBombBoxBurst(cell.Position + CellDir.BR.Offset() / 2);
        complete();
        // Select is lazy, so the cells of a ring are looked up only when Co_Rings reaches it. A
        // range of 2 gives rings 1 and 2, and a range of 0 gives none.
        var rings = Enumerable.Range(1, range).Select(ring => cell.m_Board.GetCellAround2X2(cell.X, cell.Y, ring));
        StartRoutine(Co_Rings(burstindex, cell, rings, SerialBurstDelay, _ => Shake(.1f, 4)));
    }

    public void Action_JamBottle(Cell cell, Action complete) => StartRoutine(Co_Action_JamBottle(cell, complete));

    /// <summary>Sends letters to random plain blocks, and returns how many found one.</summary>
    public int Action_MailBox(Cell cell, int mailcnt, Action? complete = null)
    {
        var targets = HoldChangeable(mailcnt);
        targets.ForEach(target => SendLetter(cell, target));
        complete?.Invoke();
        // The count may be lower than mailcnt, and it is known before any letter has landed.
        return targets.Count;
    }

    public void Action_FlowerGarden(Cell cell, P_FlowerGarden garden) => StartRoutine(Co_Action_FlowerGarden(cell, garden));

    /// <summary>Draws blocks that may be turned into something else, and holds them.</summary>
    private static List<Cell> HoldChangeable(int count)
    {
        // A cell without a block fails the pattern, so the callers can rely on a changeable block
        // in what they get.
        var free = Board.List_Cell.FindAll(cell => cell is { Cond_Mix_BlockBurst: true, m_MatchBurst: false, m_Block.IsChangeable: true });
        var cells = Chance.Rules.Take(free, count);
        // The caller has to end the hold on each cell returned, once its block is replaced.
        cells.ForEach(cell => cell.m_BlockBursting = true);
        return cells;
    }

    private static IEnumerable<Wait> Co_Action_FirecrackerBox(int burstindex, Cell cell, Action complete)
    {
        CheckBlockMove(cell);
        var box = cell.m_Block!.Node;
        Sound.EFS_Play(EFS_Panel.EFS_FCBoxBurst);
        box.Z = SwollenDepth;
        box.ScaleTo(1.5f, .2f);
        yield return Wait.Seconds(.2f);

        // ConvertAll builds the list at once, so each firecracker is thrown a single time although
        // the list is walked twice below. A lazy Select would throw again on the second walk.
        var throws = HoldChangeable(Throws).ConvertAll(target => (target, firecracker: Throw(cell, target)));
        // Without a target the box only swells and shrinks, which takes .3 seconds instead of 1.5.
        if (throws.Count > 0)
        {
            Sound.EFS_Play(EFS_Panel.EFS_FCBoxBat);
            yield return Wait.Seconds(ThrowTime);
            foreach (var (target, firecracker) in throws)
            {
                Effect_Mgr.EffectSpecialCreate(target.Position);
                Sound.EFS_Play(EFS_Panel.EFS_FCBoxChange);
                CountChameleon(target);
                target.CreateBlock(BlockType.Firecracker, firecracker.m_Color);
                firecracker.Restore();
            }
            yield return Wait.Seconds(.4f);
            // A second pass, so that all the new firecrackers are seen in place before the first
            // goes off.
            foreach (var (target, _) in throws)
            {
                target.ReleaseHold();
                target.Burst(burstindex, comboscore: true);
            }
        }
        box.ScaleTo(1, .1f);
        yield return Wait.Seconds(.1f);
        complete();
    }

    /// <summary>
    /// Makes the piece that is seen flying; the block that lands is created by the caller, with
    /// this one's colour. The growth peaks halfway, after .4 seconds.
    /// </summary>
    private static Block Throw(Cell from, Cell to)
    {
        var firecracker = from.CreateBlock_Obj(BlockType.Firecracker, ColorType.RD);
        firecracker.Node.Z = GameDefine.Effect_Order_2;
        Swell(firecracker.Node, 2, ThrowTime);
        firecracker.Node.MoveLocalTo(to.Node.LocalPosition.WithZ(GameDefine.Effect_Order_2), ThrowTime).SetEase(Ease.Linear);
        return firecracker;
    }

    /// <summary>Grows and shrinks back, as if rising towards the player on the way.</summary>
    private static void Swell(Node node, float scale, float seconds) =>
        node.ScaleTo(scale, seconds / 2).SetEase(Ease.OutCubic).SetLoops(2, yoyo: true);

    // The gobbler's old cell is held meanwhile, or it would fall from there while it is seen on the new one.
    private IEnumerable<Wait> Co_Action_FacMan(Cell cell, Action complete)
    {
        var gobbler = B_PacMan.S_PacMan!;
        var home = gobbler.m_Cell;
        home.m_BlockBursting = true;
        cell.m_Block!.m_Stack = 0;
        cell.Burst(Burst_Mgr.GetBurstIndex());
        // Must come before SetEatBlock, which overwrites the type and colour that are fired here.
        FireSpecial(Burst_Mgr.GetBurstIndex(), cell, gobbler.m_EatType, gobbler.m_EatColor, gobbler);
        gobbler.SetEatBlock(BlockType.None, ColorType.N);
        Step_Mgr.EnsureMatch();
        // The burst has to finish before the gobbler moves in. Its old cell then lets go of it,
        // and whatever is left in the new cell is destroyed, so that the gobbler belongs to one
        // cell only.
        while (cell.m_BlockBursting)
            yield return Wait.EndOfFrame;

        (home.m_Block, home.m_BlockBursting) = (null, false);
        cell.DestroyBlock();
        cell.TakeOver(gobbler);
        cell.BlockMoveEnd();
        complete();
    }

    private static IEnumerable<Wait> Co_Action_JamBottle(Cell cell, Action complete)
    {
        // Raised until the jam has landed, because complete already runs at the start.
        S_Match.m_Keep++;
        complete();
        cell.CreatPanel_Jam(panelpermit: true);
        var targets = Chance.Rules.Take(Board.List_Cell.FindAll(target => target.Cond_Jam_Possible), Throws);
        foreach (var target in targets)
        {
            // The apex lies 2 above the midpoint: a flight from (0, 0) to (4, 2) peaks at (2, 3).
            var apex = (cell.Position + target.Position) / 2 + new Vector3(0, 2, 0);
            Effect_Mgr.EffectJamBottleFly(cell.Position + new Vector3(0, .3f, 0), apex, target.Position, ThrowTime);
        }
        Sound.EFS_Play(EFS_Panel.EFS_JamBottleFly);
        yield return Wait.Seconds(ThrowTime);
        foreach (var target in targets)
        {
            target.CreatPanel_Jam();
            target.ShowScore(ColorType.N);
        }
        S_Match.m_Keep--;
    }

    // The letter flies an arc that bows upwards, or to the right when it flies straight up or down.
    private static void SendLetter(Cell source, Cell target)
    {
        Sound.EFS_Play(EFS_Panel.EFS_MailBox);
        var letter = (B_Mail)source.CreateBlock_Obj(BlockType.Mail, ColorType.N);
        letter.Animation_Fly();
        Vector2 from = source.Node.LocalPosition.XY(), way = target.Node.LocalPosition.XY() - from, side = way.Left() / 5;
        // The bow is a fifth of the distance, at right angles to the way, and is flipped if it
        // points down or straight left. A flight of 5 to either side bows 1 upwards, and one of 5
        // up or down bows 1 to the right.
        side = side.Y < 0 || (side.Y == 0 && side.X < 0) ? -side : side;
        // Longer flights take longer but stay under a second: a distance of 1 takes about .67
        // seconds, and 4.5 takes .9.
        float seconds = way.Length() / (way.Length() + .5f);
        Swell(letter.Node, 1.3f, seconds);
        // The sideways part is zero at both ends and full at t = .5, so the letter starts and
        // lands exactly on the cells. The tween is linear because the easing is already in the
        // formula.
        Tween.Progress(letter.Node, seconds, t => letter.Node.LocalPosition =
                (from + way * Ease.InOutSine.At(t) + side * Ease.OutCubic.At(1 - Math.Abs(2 * t - 1))).WithZ(GameDefine.Panel_Order_Over))
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                // Counted before CreateBlock replaces the chameleon.
                CountChameleon(target);
                target.CreateBlock(BlockType.Mail, ColorType.N);
                target.ReleaseHold();
                letter.Restore();
            });
    }

    private IEnumerable<Wait> Co_Action_FlowerGarden(Cell cell, P_FlowerGarden garden)
    {
        S_Match.m_Keep++;
        // The butterflies leave at .2 and .55 seconds, each after a rustle and with its own burst
        // index.
        for (int butterfly = 0; butterfly < 2; butterfly++)
        {
            if (butterfly > 0)
                yield return Wait.Seconds(.15f);
            garden.Rustle();
            yield return Wait.Seconds(.2f);
            Action_Butterfly(Burst_Mgr.GetBurstIndex(), cell, ColorType.RD, BlockType.None);
        }
        S_Match.m_Keep--;
    }
}

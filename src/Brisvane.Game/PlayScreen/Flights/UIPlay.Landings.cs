namespace Brisvane.Game.PlayScreen;

// What the screen delivers to the board: boosters, a win streak's rewards, and the firecrackers of bonus time.
public sealed partial class UIPlay
{
    /// <summary>In units of the interface's world a second; the view is two of them high.</summary>
    private const float BoosterSpeed = 1.5f, FirecrackerSpeed = 2;

    private const int BoosterMoves = 3;

    public void CreateBooster(BlockType type, Cell cell, Action complete) =>
        StartRoutine(Co_CreateBooster(m_Booster_Start, type, () => ColorType.N, cell, complete));

    /// <summary>The reward takes the colour of the block that it replaces. Only the five kinds that a streak gives are delivered.</summary>
    public void CreateWinStreakReward(BlockType type, Cell cell, Action complete)
    {
        if (type is not (BlockType.Butterfly or BlockType.LineX or BlockType.LineY or BlockType.Bomb or BlockType.Rainbow))
            type = BlockType.None;
        ColorType Colour() => type == BlockType.Rainbow ? ColorType.N : cell.m_Block?.m_Color ?? ColorType.RD;
        StartRoutine(Co_CreateBooster(m_WinStreak_Start, type, Colour, cell, complete));
    }

    public void CreateBooster4Move(Action complete) => StartRoutine(Co_CreateBooster4Move(complete));

    /// <summary>Sends a move that is left over to a cell, as a firecracker. A skip ends the flight with nothing.</summary>
    public IEnumerable<Wait> Co_CreateSpecialBolck(Cell cell, Action complete)
    {
        var origin = m_MoveCount_Root.Position;
        PlayEffect(PlayTemplates.PF_EffectBonus2, origin);
        var flier = IsWatched ? Take(PlayTemplates.PF_EffectBonus, origin, PlayTemplates.BoardZoom) : null;
        flier?.Play();
        foreach (var point in PathTo(cell, origin, FirecrackerSpeed))
        {
            if (Mission_Mgr.m_BounusTimeSkip)
                break;
            yield return Wait.EndOfFrame;
            flier?.Node.Position = point;
        }

        flier?.Restore();
        if (!Mission_Mgr.m_BounusTimeSkip)
        {
            Sound.EFS_Play(EFS_Play.EFS_BonusCreate);
            Effect_Mgr.EffectSpecialCreate(cell.Position);
            cell.CreateBlock(BlockType.Firecracker, (ColorType)Chance.Rules.Range(0, 2));
            cell.m_BurstScore += cell.m_Block!.m_Score_Create;
            cell.ShowScore(ColorType.N);
        }

        complete();
    }

    /// <summary>A point for each frame of a straight flight, the last of them on the cell.</summary>
    private static IEnumerable<Vector3> PathTo(Cell cell, Vector3 point, float speed)
    {
        var target = FromBoard(cell.Position);
        while (Vector3.Distance(point, target) > speed * Time.Delta)
            yield return point += Vector3.Normalize(target - point) * speed * Time.Delta;
        yield return target;
    }

    private IEnumerable<Wait> Co_CreateBooster(Node origin, BlockType type, Func<ColorType> color, Cell cell, Action complete)
    {
        Sound.EFS_Play(EFS_Play.EFS_Booster_Fly);
        var flier = Take(PlayTemplates.PF_EffectBooster, origin.Position, PlayTemplates.BoardZoom);
        flier.E_BoosterCreate(type, color(), 0, m_EffectPanel);
        foreach (var point in PathTo(cell, origin.Position, BoosterSpeed))
        {
            yield return Wait.EndOfFrame;
            flier.Node.Position = point;
        }

        flier.E_BoosterRestore();
        Effect_Mgr.EffectSpecialCreate(cell.Position);
        Sound.EFS_Play(EFS_Play.EFS_Booster_Arrival);
        if (type != BlockType.None)
            cell.CreateBlock(type, color());
        complete();
    }

    private IEnumerable<Wait> Co_CreateBooster4Move(Action complete)
    {
        UIPlay_BlackBG_Show();
        var lantern = Take(PlayTemplates.PF_EffectBoosterMove, Node.Position, scale: 0);
        lantern.Node.ScaleTo(PlayTemplates.BoardZoom, .4f).SetEase(Ease.OutBack);
        yield return Wait.Seconds(.1f);
        Sound.EFS_Play(EFS_Play.EFS_Booster_Move_Fly);
        yield return Wait.Seconds(.9f);

        UIPlay_BlackBG_Hide();
        lantern.Move(m_MoveCount_Root.Position, .7f);
        lantern.Node.ScaleTo(.3f * PlayTemplates.BoardZoom, .7f);
        lantern.Play();
        yield return Wait.Seconds(.7f);

        Sound.EFS_Play(EFS_Play.EFS_Booster_Move_Arrival);
        lantern.Restore();
        Mission_Mgr.MoveCount_Add(BoosterMoves);
        complete();
    }
}

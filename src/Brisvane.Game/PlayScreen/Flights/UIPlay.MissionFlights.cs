namespace Brisvane.Game.PlayScreen;

// A collected piece's icon flies to its slot. Without a window there is no icon, but the count falls in the same frame.
public sealed partial class UIPlay
{
    private const float IconSize = 80;

    /// <param name="order">Icons that set off together are numbered, so that they arrive one after another.</param>
    /// <param name="spritenumber">The icon's variant, or −1.</param>
    /// <param name="action">Runs on arrival.</param>
    public IEnumerable<Wait> TakeMissionAnim(Node target, int index, MissionType type, int order, int spritenumber, Action action)
    {
        var icon = TakeIcon(target, type, spritenumber)?.Node;
        if (icon != null)
            Tween.Sequence(icon).Append(icon.ScaleTo(1.7f, .1f)).Append(icon.ScaleTo(1.3f, .1f)).Append(icon.ScaleTo(1, 1));
        return Co_FlyToSlot(icon, opening: .2f, index, order, () =>
        {
            PlayEffect(PlayTemplates.PF_EffectMission, m_List_MissionItem[index].Node.Position);
            action();
        });
    }

    /// <summary>A relic is worked loose as it lay on the board, and shrinks to its slot's size on the way.</summary>
    public IEnumerable<Wait> TakeMissionAnim_Stele(Node target, int index, MissionType type, int order, int steletype, Action action)
    {
        var sprite = TakeIcon(target, type, steletype);
        if (sprite is { Node: var icon })
        {
            var (turn, scale) = P_Stele.PoseOf(steletype);
            sprite.Size = sprite.Picture!.Size * PieceSprite.ArtScale * PlayTemplates.BoardZoom * scale;
            icon.Rotation = turn;
            Tween.Sequence(icon)
                .Append(icon.ScaleTo(1.2f, .05f))
                .Append(icon.RotateTo(turn - 10, .05f).SetEase(Ease.Linear))
                .Append(icon.RotateTo(turn + 10, .1f).SetEase(Ease.Linear).SetLoops(3, yoyo: true))
                .Append(icon.RotateTo(turn, .05f).SetEase(Ease.Linear))
                .Append(icon.ScaleTo(1, .05f))
                .Append(icon.ScaleTo(IconSize / sprite.Height, 1).SetEase(Ease.InQuad));
        }

        return Co_FlyToSlot(sprite?.Node, opening: .5f, index, order, action);
    }

    public IEnumerable<Wait> TakeMissionAnim_Cauldron(Node target, int index, MissionType type, int order, int spritenumber, Action action)
    {
        var icon = TakeIcon(target, type, spritenumber)?.Node;
        icon?.SetScale(.3f);
        icon?.ScaleTo(1, .3f);
        icon?.MoveYTo(icon.Y + 50, .3f);
        return Co_FlyToSlot(icon, opening: .3f, index, order, action);
    }

    private Sprite? TakeIcon(Node target, MissionType type, int variant)
    {
        if (!IsWatched)
            return null;
        var icon = Take(PlayTemplates.PF_TakeMission, FromBoard(target.Position));
        icon.Show(MissionIcons.Picture(type, variant));
        icon.Size = new(IconSize);
        return icon;
    }

    // The flight takes a second, but each place in the order spends eight more frames of it at half speed.
    private IEnumerable<Wait> Co_FlyToSlot(Node? icon, float opening, int index, int order, Action arrived)
    {
        yield return Wait.Seconds(opening);
        float slowed = Math.Max(order * 8 - 1, 0) * Time.Tick, seconds = 1 + slowed / 2;
        if (icon != null)
        {
            var (start, turn, slot) = (icon.Position, icon.Rotation, m_List_MissionItem[index].Node);
            Tween.Value(icon, 0, seconds, seconds, elapsed =>
            {
                var end = slot.Position;
                float u = Ease.InQuad.At(elapsed - Math.Min(elapsed, slowed) / 2);
                Vector3 dip = start + new Vector3(.5f, -.5f, 0), swing = new(start.X + .5f, (start.Y + end.Y) / 2, 0);
                icon.Position = Bezier.Bezier3(start, dip, swing, end, u);
                icon.Rotation = turn + 360 * elapsed;
            }).SetEase(Ease.Linear);
        }

        yield return Wait.Seconds(seconds);
        if (icon != null)
            ObjectPool.Instance.Restore(icon);
        arrived();
    }
}

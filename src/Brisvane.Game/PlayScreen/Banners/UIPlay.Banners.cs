/*
 * Puts short-lived labels and banners over the play screen. Each is taken from a template,
 * started, and given back when its tween ends. Only the win streak box is remembered, in
 * winstreakbox, from ShowWinStreakBox until HideWinStreakBox. The others are skipped while
 * IsWatched is false, but the box is shown regardless.
 */
namespace Brisvane.Game.PlayScreen;

public sealed partial class UIPlay
{
    private const int LeastCombo = 3;
    private const int ComboThatMovesTheFox = 5;

    private WinStreakBox? winstreakbox;

    public void ComboText(int combo)
    {
        if (combo < LeastCombo || !IsWatched)
            return;
        // A combo of 3 becomes grade 0.
        Take(PlayTemplates.PF_ComboText, m_GameArea_MidPoint).Init(combo - LeastCombo);
        if (combo >= ComboThatMovesTheFox && Play_Mgr.m_PlayState == PlayState.Play)
            m_SkeletonCharacter.Play_Combo();
    }

    public void ShuffleText()
    {
        if (IsWatched)
            Take(PlayTemplates.PF_ShuffleText, Node.Position).Init();
    }

    public void ShowWinStreakBox(int WinStreakCnt)
    {
        winstreakbox = Take(PlayTemplates.PF_WinStreakBox, m_WinStreak_Start.Position);
        // Any count outside 1 to 3 gets the fourth box, so 7 does, and so does 0.
        winstreakbox.ShowBox(WinStreakCnt is >= 1 and <= 3 ? WinStreakCnt : 4);
    }

    public void EmptyWinStreakBox() => winstreakbox?.Open();

    public void HideWinStreakBox()
    {
        // The tween keeps its own reference to the box. The field is cleared at once, so
        // EmptyWinStreakBox does nothing while the box is still fading.
        winstreakbox?.Node.FadeTo(0, 1).ThenRestore(winstreakbox);
        winstreakbox = null;
    }

    /// <summary>Says that luck has made a booster of the special at a position of the board.</summary>
    public void ShowTextBooster(Vector3 position)
    {
        if (!IsWatched)
            return;
        var label = Take(PlayTemplates.PF_TextBooster, FromBoard(position));
        var node = label.Node;
        node.SetScale(0);
        // The label grows to 1.2 by .3 seconds and settles at 1 by .6. Meanwhile it rises from .4
        // to .8 and fades from .5 to .9.
        Tween.Sequence(node)
            .Append(node.ScaleTo(1.2f, .3f).SetEase(Ease.OutCubic))
            .Append(node.ScaleTo(1, .3f).SetEase(Ease.Linear))
            .Insert(.4f, node.MoveTo(node.Position + Vector3.UnitY * .1f, .4f).SetEase(Ease.Linear))
            .Insert(.5f, node.FadeTo(0, .4f))
            .ThenRestore(label);
    }

    public void ShowTextScore(Cell cell, int score, ColorType color)
    {
        const float Seconds = .78f;
        if (!IsWatched)
            return;
        var label = Take(PlayTemplates.PF_TextScore, FromBoard(cell.Position));
        label.Text = score.ToText();
        label.Colour = Colour.Lerp(EffectManager.GetColor(color), Colour.White, .45f);
        var node = label.Node;
        node.SetScale(0);
        // One tween instead of a sequence of three, since a cascade shows hundreds of these.
        float foot = node.Y;
        Tween.Progress(node, Seconds, t =>
        {
            // Tells how far a phase has come, from 0 to 1. At t = .5, .39 seconds have passed:
            // growing (.08 to .28) gives 1, rising (.08 to .78) about .44, and fading (from .55)
            // still 0.
            float Between(float start, float end) => Math.Clamp((t * Seconds - start) / (end - start), 0, 1);
            node.SetScale(Ease.OutBack.At(Between(.08f, .28f)));
            node.Y = foot + 34 * Ease.OutQuad.At(Between(.08f, Seconds));
            node.Alpha = 1 - Ease.OutQuad.At(Between(.55f, Seconds));
        }).SetEase(Ease.Linear).ThenRestore(label);
    }
}

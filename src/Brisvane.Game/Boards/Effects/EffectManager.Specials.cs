/*
 * Plays the effects of swaps, specials, their combinations and items. Most methods hand a template
 * to Play and forget it, some with a fixed depth. The two that use Hold return the copy, which
 * stays until the caller restores it. Lines and lightning bolts have components of their own, so
 * they are taken with Take and set up here, and only while IsWatched holds.
 */
using static Brisvane.Game.Boards.EffectTemplates;
using static Brisvane.Game.Core.GameDefine;

namespace Brisvane.Game.Boards;

// Swaps, specials, combinations and items.
public sealed partial class EffectManager
{
    public void EffectSwap(Vector3 pos) => Play(PF_EffectSwap, pos);
    public void EffectSpecialCreate(Vector3 pos) => Play(PF_EffectSpecialCreate, pos);
    public void EffectBomb(Vector3 pos) => Play(PF_EffectBomb, pos);
    public void EffectBomb2(Vector3 pos) => Play(PF_EffectBomb2, pos);
    public void EffectBurtterflyBurst(Vector3 pos, ColorType color) => Play(PF_BurtterflyBurst, pos, color, frames: false);
    public void EffectHammerBurst(Vector3 pos) => Play(PF_EffectHammerBurst, pos, Effect_Order_1);
    public void EffectFirecracker1(Vector3 pos) => Play(PF_EffectFirecracker1, pos, Effect_Order_4);
    public void EffectFirecracker2(Vector3 pos) => Play(PF_EffectFirecracker2, pos, Effect_Order_4);
    public void EffectRainbowBurst(Vector3 pos) => Play(PF_EffectRainbowBurst, pos, Effect_Order_1);
    public void EffectRainbowBurstSelfEnd(Vector3 pos) => Play(PF_EffectRainbowBurstSelfEnd, pos, Effect_Order_5);
    public void EffectRainbowX2Burst1(Vector3 pos) => Play(PF_EffectRainbowX2Burst1, pos, Effect_Order_5);
    public void EffectRainbowX2Burst2(Vector3 pos) => Play(PF_EffectRainbowX2Burst2, pos, Effect_Order_5);

    /// <summary>The halo of a rainbow at work, at the depth of <paramref name="pos"/>. The caller ends it with Restore.</summary>
    public E_Particle EffectRainbowBurstSelf(Vector3 pos) => Hold(PF_EffectRainbowBurstSelf, pos, pos.Z);

    /// <summary>Two rainbows whirling into one. The caller ends it with Restore.</summary>
    public E_Particle EffectRainbowX2BurstSelf(Vector3 pos) => Hold(PF_EffectRainbowX2BurstSelf, pos, Effect_Order_5);

    /// <summary>
    /// The copy lives for destroy seconds and travels for movetime, so destroy should be no shorter
    /// than movetime if the flight is to be seen to its end.
    /// </summary>
    public void EffectRainbowBurstFly(Vector3 start_pos, Vector3 end_pos, float destroy, float movetime)
    {
        // Play can return null, and then there is nothing to move.
        if (Play(PF_EffectRainbowBurstFly, start_pos, Effect_Order_5, destroy) is not { } effect)
            return;
        // Move comes after Play, which puts the copy at its start. It heads for end_pos with its
        // depth included, so the effect leaves Effect_Order_5 on the way unless end_pos.Z is the
        // same.
        effect.Move(end_pos, movetime);
    }

    public void EffectPocket(Vector3 start_pos, Vector3 mid_pos, Vector3 end_pos, float time) =>
        Throw(PF_EffectPocket, start_pos, mid_pos, end_pos, time);

    public void EffectLine(LineType linetype, Vector3 pos, ColorType color, bool cashtem = false)
    {
        // The test comes before Take, so that no copy is fetched when the effect would not be
        // seen.
        if (IsWatched)
            Take(PF_EffectLine).EffectLine(linetype, pos, color, cashtem);
    }

    /// <summary>
    /// The ends are given as nodes, not positions, so both must exist when the bolt is set up.
    /// </summary>
    public void EffectRainbowLightningBolt(Node start_obj, Node end_obj, float flytime, float destroy)
    {
        if (IsWatched)
            Take(PF_EffectRainbowBolt).SetInfo(start_obj, end_obj, flytime, destroy);
    }
}

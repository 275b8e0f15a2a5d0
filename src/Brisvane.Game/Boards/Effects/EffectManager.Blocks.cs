/*
 * Gives each kind of block burst a method of its own, so that callers name the burst and not its
 * template. Each hands its template and the position to the shared Play and returns nothing, so a
 * caller cannot stop or move the effect afterwards. Blocks that come in colours pass theirs along,
 * some with an explicit choice for frames.
 */
using static Brisvane.Game.Boards.EffectTemplates;

namespace Brisvane.Game.Boards;

// Blocks that burst.
public sealed partial class EffectManager
{
    public void EffectBasic(Vector3 pos, ColorType color) => Play(PF_EffectBasic, pos, color, frames: true);
    public void EffectPublic(Vector3 pos, ColorType color) => Play(PF_EffectPublic, pos, color, frames: false);
    public void EffectTimeBomb(Vector3 pos, ColorType color) => Play(PF_EffectTimeBomb, pos, color, frames: true);
    public void EffectChameleon(Vector3 pos, ColorType color) => Play(PF_EffectChameleon, pos, color);
    public void EffectBear(Vector3 pos, ColorType color) => Play(PF_EffectBear, pos, color);
    public void EffectDonut(Vector3 pos) => Play(PF_EffectDonut, pos);
    public void EffectSpiral(Vector3 pos) => Play(PF_EffectSpiral, pos);
    public void EffectMushroom1(Vector3 pos) => Play(PF_EffectMushroom1, pos);
    public void EffectMushroom2(Vector3 pos) => Play(PF_EffectMushroom2, pos);
    public void EffectRing(Vector3 pos) => Play(PF_EffectRing, pos);
    public void EffectRing1(Vector3 pos) => Play(PF_EffectRing1, pos);
    public void EffectMail(Vector3 pos) => Play(PF_EffectMail, pos);
}

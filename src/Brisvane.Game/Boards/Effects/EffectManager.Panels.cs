/*
 * Plays the effects of panels that are hit, one method for each look, by handing a template and a
 * position to the shared Play. The wafer and the first cracker effect go on to pick pictures with
 * SetTSA on the copy that Play returns, and skip that when it returns null. The pick is made at
 * each play because a pooled copy keeps the pictures it was last given. The jam bottle's flight
 * goes through Throw instead.
 */
using static Brisvane.Game.Boards.EffectTemplates;

namespace Brisvane.Game.Boards;

// Panels that are hit. A number in a name counts the layers that the panel had.
public sealed partial class EffectManager
{
    /// <summary>
    /// Bread has a template for each of its five layer counts, and the method without a number
    /// stands for one layer.
    /// </summary>
    public void EffectBread(Vector3 pos) => Play(PF_EffectBread, pos);
    public void EffectBread2(Vector3 pos) => Play(PF_EffectBread2, pos);
    public void EffectBread3(Vector3 pos) => Play(PF_EffectBread3, pos);
    public void EffectBread4(Vector3 pos) => Play(PF_EffectBread4, pos);
    public void EffectBread5(Vector3 pos) => Play(PF_EffectBread5, pos);
    /// <summary>
    /// Takes no kind, unlike EffectCracker1, so this look is the same for crackers of every colour.
    /// </summary>
    public void EffectCracker2(Vector3 pos) => Play(PF_EffectCracker2, pos);
    public void EffectChocolate1(Vector3 pos) => Play(PF_EffectChocolate1, pos);
    public void EffectChocolate2(Vector3 pos) => Play(PF_EffectChocolate2, pos);
    public void EffectJam(Vector3 pos) => Play(PF_EffectJam, pos);
    public void EffectJamBottle(Vector3 pos) => Play(PF_EffectJamBottle, pos);
    public void EffectCage(Vector3 pos) => Play(PF_EffectCage, pos);
    public void EffectCage2(Vector3 pos) => Play(PF_EffectCage2, pos);
    public void EffectCage3(Vector3 pos) => Play(PF_EffectCage3, pos);
    public void EffectIceCage1(Vector3 pos) => Play(PF_EffectIceCage1, pos);
    public void EffectIceCage2(Vector3 pos) => Play(PF_EffectIceCage2, pos);
    public void EffectSteleCover1(Vector3 pos) => Play(PF_EffectSteleCover1, pos);
    public void EffectSteleCover2(Vector3 pos) => Play(PF_EffectSteleCover2, pos);
    public void EffectSteleCover3(Vector3 pos) => Play(PF_EffectSteleCover3, pos);
    public void EffectBombBox1(Vector3 pos) => Play(PF_EffectBombBox1, pos);
    public void EffectBombBoxBurst(Vector3 pos) => Play(PF_EffectBombBoxBurst, pos);
    public void EffectBombBox_Recovery(Vector3 pos) => Play(PF_EffectBombBox_Recovery, pos);
    /// <summary>
    /// The colour goes to Play together with frames, where the wafer and the cracker choose their
    /// pictures themselves after Play.
    /// </summary>
    public void EffectPotion(Vector3 pos, ColorType color) => Play(PF_EffectPotion, pos, color, frames: true);
    public void EffectPotionBox(Vector3 pos) => Play(PF_EffectPotionBox, pos);
    public void EffectCarpet(Vector3 pos) => Play(PF_EffectCarpet, pos);
    public void EffectMailBox1(Vector3 pos) => Play(PF_EffectMailBox1, pos);
    public void EffectMailBox2(Vector3 pos) => Play(PF_EffectMailBox2, pos);
    public void EffectGlassFill(Vector3 pos) => Play(PF_EffectGlassFill, pos);
    public void EffectGlassBurst(Vector3 pos, ColorType color) => Play(PF_EffectGlassBurst, pos, color, frames: true);
    /// <summary>
    /// The walls' numbers go 1, 3, 5, so a caller that picks by layers has to decide what 2 and 4
    /// show.
    /// </summary>
    public void EffectWall1(Vector3 pos) => Play(PF_EffectWall1, pos);
    public void EffectWall3(Vector3 pos) => Play(PF_EffectWall3, pos);
    public void EffectWall5(Vector3 pos) => Play(PF_EffectWall5, pos);
    public void EffectTreasure(Vector3 pos) => Play(PF_EffectTreasure, pos);
    /// <summary>
    /// Names its depth, where the other panel effects leave the depth to Play.
    /// </summary>
    public void EffectCloud(Vector3 pos) => Play(PF_EffectCloud, pos, GameDefine.Effect_Order_4);

    /// <param name="index">The layers that are left.</param>
    public void EffectWafer(Vector3 pos, int index) => Play(PF_EffectWafer, pos)?.SetTSA(Math.Clamp(index, 0, WaferLayers - 1));

    /// <param name="index">The cracker's kind, which is the number of its colour.</param>
    public void EffectCracker1(Vector3 pos, int index) => Play(PF_EffectCracker1, pos)?.SetTSA(HueOrAny((ColorType)index));

    // A cage round the boss, and a tower, show their blows on their own pictures.
    public void EffectBossCage(Vector3 pos) { }
    /// <summary>
    /// The empty methods let a caller report a blow on a tower like one on any other panel, without
    /// a special case.
    /// </summary>
    public void EffectTower1(Vector3 pos) { }
    public void EffectTower2(Vector3 pos) { }
    public void EffectTower3(Vector3 pos) { }
    public void EffectTower4(Vector3 pos) { }
    public void EffectTower5(Vector3 pos) { }

    /// <summary>
    /// The path is given by three points: mid_pos bends the flight from start_pos to end_pos, and
    /// time is the length of the whole flight in seconds.
    /// </summary>
    public void EffectJamBottleFly(Vector3 start_pos, Vector3 mid_pos, Vector3 end_pos, float time) =>
        Throw(PF_EffectJamBottleFly, start_pos, mid_pos, end_pos, time);
}

/*
 * Keeps the state of the season pass: its start, the stars collected, the step reached, and which
 * rewards have been taken. Free and premium rewards have separate flag lists, both indexed by step
 * and both written through SetFlag. Nothing here links the values, so the caller updates stars,
 * step and flags itself.
 */
namespace Brisvane.Game.Core;

// The season pass.
public sealed partial class D_GameSave
{
    /// <summary>The popup is still to open by itself.</summary>
    public bool GetPassOpen(bool load = false) => passOpen.Get(load);
    public void SetPassOpen(bool value) => passOpen.Value = value;

    public long GetPassStartTime(bool load = false) => passStartTime.Get(load);
    public void SetPassStartTime(long value) => passStartTime.Value = value;

    public int GetPassStar(bool load = false) => passStar.Get(load);
    public void SetPassStar(int value) => passStar.Value = value;
    public void SetPassStar_Plus(int amount) => passStar.Value += amount;
    /// <summary>
    /// The caller checks the balance first: 5 minus 8 would store -3, which TotalLoad rejects and
    /// resets.
    /// </summary>
    public void SetPassStar_Minus(int amount) => passStar.Value -= amount;

    public int GetPassCurrentStep(bool load = false) => passCurrentStep.Get(load);
    public void SetPassCurrentStep(int value) => passCurrentStep.Value = value;

    /// <summary>1 once the step's reward is taken.</summary>
    public int GetPassStepTakeFree(int index, bool load = false) => passStepTakeFree[index].Get(load);
    /// <summary>
    /// The index runs from 0 to Pass_Step_Count - 1, one less than the highest value of the current
    /// step.
    /// </summary>
    public void SetPassStepTakeFree(int index, int value) => SetFlag(passStepTakeFree[index], value);

    public int GetPassStepTakePremium(int index, bool load = false) => passStepTakePremium[index].Get(load);
    public void SetPassStepTakePremium(int index, int value) => SetFlag(passStepTakePremium[index], value);

    public bool GetPassPremiumTicket(bool load = false) => passPremiumTicket.Get(load);
    public void SetPassPremiumTicket(bool value) => passPremiumTicket.Value = value;

    public bool GetPassTakeLastReward(bool load = false) => passTakeLastReward.Get(load);
    public void SetPassTakeLastReward(bool value) => passTakeLastReward.Value = value;

    /// <summary>
    /// Shared by SetFlag and OutOfRange, so what the setter lets through also passes the check on
    /// loading.
    /// </summary>
    private static bool IsFlag(int value) => value is 0 or 1;

    private static void SetFlag(Saved<int> flag, int value)
    {
        // A wrong value is logged and the old flag stays. Storing a 2 for one step would make
        // TotalLoad reset the whole list.
        if (IsFlag(value))
            flag.Value = value;
        else
            Log.Error("잘못된 값입니다. false는 0, true는 1"); // Wrong value: false is 0 and true is 1.
    }
}

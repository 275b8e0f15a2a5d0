namespace Brisvane.Game.Turn;

/// <summary>The phases of a turn, in the order of their cycle.</summary>
public enum StateStep { Shuffling = 0, Booster = 1, Wait = 2, Match = 3, Special = 4, Check = 5, Mission = 6 }

/// <summary>One phase of a turn.</summary>
public abstract class Step
{
    protected static Board Board => Play_Mgr.m_cBoard;

    /// <summary>Whether the step has anything to do on the current board.</summary>
    public virtual bool CheckAddStep() => true;

    /// <summary>A board has become current.</summary>
    public virtual void Init() { }

    /// <summary>The step is entered.</summary>
    public abstract void Play();

    /// <summary>Every frame while the step is current.</summary>
    public virtual void Process() { }
}

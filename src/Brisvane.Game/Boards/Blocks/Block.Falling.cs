namespace Brisvane.Game.Boards;

public abstract partial class Block
{
    private const float E_StartSpeed = 8, E_MaxSpeed = 20, Speed_Increase = 15;
    private const float DiagonalFactor = 1.414f;

    private float E_Speed = E_StartSpeed;
    private bool _endmove = true;

    /// <summary>The block has landed: its last leg is over and no further one has followed.</summary>
    public bool MoveComplete { get; private set; } = true;

    public void Init_Move() => (MoveComplete, _endmove, E_Speed) = (true, true, E_StartSpeed);

    public void MoveInfoCopy(Block block) => E_Speed = block.E_Speed;

    /// <summary>One leg of a fall. A block whose next leg starts at once keeps its speed.</summary>
    /// <param name="side">A diagonal slide.</param>
    /// <param name="emptypass">A fall through holes, which takes no longer than that of one cell.</param>
    /// <param name="bcd">The side that the block comes from.</param>
    public void MoveAnim(Vector3 local_des, bool side, bool emptypass, CellDir bcd, Action onComplete)
    {
        bool diagonal = side || (emptypass && bcd >= CellDir.TL);
        float distance = Vector2.Distance(Node.LocalPosition.XY(), local_des.XY());
        if (diagonal)
            Node.Z = GameDefine.Block_SideMove_Z_Pos;
        float factor = diagonal ? DiagonalFactor : emptypass && distance > 1 ? distance / GameDefine.Cell_Size : 1;
        StartRoutine(Co_MoveAnim(local_des, factor, onComplete));
    }

    private IEnumerable<Wait> Co_MoveAnim(Vector3 local_des, float factor, Action onComplete)
    {
        MoveComplete = _endmove = false;
        while (!Approach(local_des, factor))
            yield return Wait.Frame;
        _endmove = true;
        onComplete();
        yield return Wait.Frame;
        if (!_endmove)
            yield break;
        Sound.EFS_Play(EFS_Play.EFS_Drop);
        m_SpriteRender.Land();
        Init_Move();
    }

    private bool Approach(Vector3 local_des, float factor)
    {
        float delta = Time.Delta;
        E_Speed = Math.Min(E_Speed + delta * Speed_Increase, E_MaxSpeed);
        var rest = (local_des - Node.LocalPosition).XY();
        float step = delta * E_Speed * factor;
        bool arrives = step >= rest.Length();
        Node.LocalPosition = arrives ? local_des : Node.LocalPosition + new Vector3(rest.Direction() * step, 0);
        return arrives;
    }
}

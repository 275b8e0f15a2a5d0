namespace Brisvane.Game.PlayScreen;

/// <summary>A round window that the fox leans out of: its head is free, and its body goes behind the lower rim.</summary>
public sealed class FoxPortrait : Component
{
    private Node opening = null!;

    public SkeletonCharacter AddFox(bool hard)
    {
        var fox = Fox.Create(opening, hard);
        (fox.Node.Y, fox.Node.Scale) = (-88, new(.45f));
        fox.m_Skeletonanimation.Bone(Fox.Tail).Active = false;
        return fox;
    }

    protected override void Awake()
    {
        Node.AddPicture("portrait_ring");
        opening = Node.AddChild(new UIPanel { Clip = new(new(-160, -61), new(160, 240)) }).Node;
        Node.AddPicture("portrait_ring_front");
    }
}

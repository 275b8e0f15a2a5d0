/*
 * Draws the quest popup's trail and shows how far along it the player is today. Awake builds the
 * stops, the fireflies and the fox once. Show then switches parts of the stops on or off and moves
 * the fox, so it needs Awake to have run.
 */
namespace Brisvane.Game.Lobby;

/// <summary>The day's quests as three treasures along a woodland trail, with the fox before the next one.</summary>
public sealed class QuestTrail : Component
{
    private static readonly Vector2[] Places = [new(-92, -112), new(52, -34), new(186, 52)];
    /// <summary>
    /// One place more than there are stops: the last is for a day whose quests have all been
    /// started.
    /// </summary>
    private static readonly Vector2[] FoxPlaces = [new(-190, -190), new(-58, -64), new(84, 6), new(150, -186)];
    private static readonly Vector2[] Fireflies = [new(-220, 40), new(-130, 84), new(226, -70), new(90, -140), new(20, 120)];

    private readonly List<(Node Glow, Node Treasure, Node Tick)> stops = [];
    private SkeletonCharacter fox = null!;

    public void Show(int started)
    {
        // With one quest started, stop 0 shows its tick, stop 1 its treasure in a glow, and stop 2
        // its treasure alone.
        foreach (var (index, (glow, treasure, tick)) in stops.Index())
            (glow.Active, treasure.Active, tick.Active) = (index == started, index >= started, index < started);
        // The clamp keeps the index inside FoxPlaces. At 3 no treasure is left, so the fox cheers.
        int place = Math.Clamp(started, 0, stops.Count);
        fox.Node.LocalPosition = FoxPlaces[place].WithZ(0);
        fox.Play(0, place < stops.Count ? Fox.Wave : Fox.Cheer);
    }

    protected override void Awake()
    {
        Node.AddPicture("quest_trail");
        foreach (var (index, place) in Fireflies.Index())
            Node.AddPicture("firefly", place.X, place.Y, 40).Node.Bob(9, 3 + index * .4f, index * .3f);
        foreach (var (index, place) in Places.Index())
            stops.Add(AddStop(Node.AddChild("Stop", place.X, place.Y), index));
        fox = Fox.Create(Node);
        fox.Node.SetScale(.36f);
    }

    private static (Node, Node, Node) AddStop(Node stop, int index)
    {
        var glow = stop.AddRays(0, 24, 230, Theme.Gold).Node;
        stop.AddPicture("quest_stump", 0, -28);
        var treasure = stop.AddChild("Treasure");
        treasure.AddPicture($"gem_pile_{(index + 1).ToText()}", 0, 28, 116).Node.Bob(3, phase: index / 3f);
        // Uses the popup's own formula, so the amount matches what its text offers for that quest.
        treasure.AddText(Popup_RoomQuest.RewardAfter(index).ToText(), TextStyles.Count.Sized(36), 0, -42);
        return (glow, treasure, stop.AddPicture("badge_check", 0, 6, 60).Node);
    }
}

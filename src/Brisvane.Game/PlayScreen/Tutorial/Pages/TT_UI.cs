using System.Text.Json.Serialization;

namespace Brisvane.Game.PlayScreen;

/// <summary>A page that lifts one control above the dark, and may have the player press it.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class TT_UI : Tutorial
{
    public TutorialControl target;
    public float[]? box, finger;

    [JsonPropertyName("press")]
    public bool m_Touch;

    [JsonPropertyName("fingerTurn")]
    public float? m_Finger_Rot;

    /// <summary>From the control. Without it the box stands just above or below.</summary>
    [JsonIgnore]
    public Vector2? m_TalkBox_Pos => PointOf(box);

    [JsonIgnore]
    public Vector2? m_Finger_Pos => PointOf(finger);

    protected override string? Fault() => PointFault(nameof(box), box) ?? PointFault(nameof(finger), finger);
}

using Brisvane.Engine;
using Brisvane.Engine.Drawing;
using Brisvane.Engine.Scenes;
using Brisvane.Engine.Widgets;
using Brisvane.Game.Core;
using Brisvane.Game.UI;
using Brisvane.Workshop.Hosting;
using static System.FormattableString;

namespace Brisvane.Workshop.Labels;

internal sealed record LabelFault(int? Id, string Text, float Size, string Reason);

/// <summary>Measures the labels of one moment of a game. A label never leaves its own box, since it shrinks instead.</summary>
internal sealed class LabelRuler(TestGame game)
{
    /// <summary>In game units, which is 12 pixels in a window 960 high.</summary>
    private const float SmallestReadable = 16;

    /// <summary>Below this scale a label is on its way in or out, and is measured as if it had arrived.</summary>
    private const float SmallestRestingScale = .55f;

    private const float Slack = 2;

    public IEnumerable<LabelFault> Faults()
    {
        foreach (var label in game.Root.FindAll<Label>().Where(label => label.IsLive && label.Text.Length > 0))
        {
            if (Measure(label) is { } fault)
                yield return fault;
            if (label is not KX_Text text || !ShowsItsId(text))
                continue;
            int shown = text.TableIndex;
            foreach (int other in TextFamilies.Of(shown))
            {
                text.SetText(other, text.ApplyVstr1, text.ApplyVstr2, text.ApplyVstr3);
                if (Measure(text) is { } otherFault)
                    yield return otherFault;
            }
            text.SetText(shown, text.ApplyVstr1, text.ApplyVstr2, text.ApplyVstr3);
        }
    }

    private static LabelFault? Measure(Label label)
    {
        float scale = ScaleOf(label.Node), size = label.Typeset.FontSize * (scale < SmallestRestingScale ? 1 : scale);
        if (label.Typeset.FontSize < label.Style.Size && size < SmallestReadable)
            return new(IdOf(label), label.Text, size, Invariant($"shrinks to {MathF.Floor(size * 10) / 10:0.0}, below {SmallestReadable}"));
        if (scale < SmallestRestingScale)
            return null;
        foreach (var (name, node, room) in SurfacesUnder(label))
        {
            Matrix3x2.Invert(node.WorldMatrix, out var toSurface);
            var text = label.TextBounds.Transform(label.Node.WorldMatrix * toSurface);
            // A text whose middle lies outside is a tag that hangs over the edge on purpose.
            var beyond = Vector2.Max(text.Max - room.Max, room.Min - text.Min);
            float over = Math.Max(beyond.X, label.Wrap ? beyond.Y : 0);
            if (room.Contains(text.Centre) && over > Slack)
                return new(IdOf(label), label.Text, size, Invariant($"runs {over:0} over the edge of {name} at size {size:0.0}"));
        }
        return null;
    }

    // The plate or button that the label is written on, its popup's frame, and the screen, as far as any list that scrolls.
    private static IEnumerable<(string Name, Node Node, Rect Room)> SurfacesUnder(Label label)
    {
        bool isOnPicture = false;
        for (var node = label.Node; node != null; node = node.Parent)
        {
            if (node.Get<ScrollView>() != null || node.Get<TextInput>() != null)
                yield break;
            if (!isOnPicture && node.Get<Sprite>() is { IsLive: true, Picture: { } picture } plate)
            {
                isOnPicture = true;
                if (!picture.Slice.IsEmpty)
                    yield return ($"its {picture.Name}", node, plate.Bounds);
            }
            foreach (var frame in node.Children.Select(child => child.Get<PopupFrame>()).OfType<PopupFrame>().Where(frame => frame.IsLive))
                yield return ("its popup", frame.Sheet.Node, frame.Sheet.Bounds);
        }
        if (Interface is { } root && label.Node.IsUnder(root))
            yield return ("the screen", root, Rect.Centred(AutoResolution.GameWidth, AutoResolution.GameHeight));
    }

    private static Node? Interface => UIManager.InstanceOrNull?.Node;

    private static float ScaleOf(Node node) =>
        Interface is { } root && node != root && node.IsUnder(root) ? Math.Abs(node.Scale.Y) * ScaleOf(node.Parent!) : 1;

    private static bool ShowsItsId(KX_Text text) => Languages.IsLoaded && text.TableIndex != KX_Text.NoText
        && text.Text == KX_Text.Get(text.TableIndex, text.ApplyVstr1, text.ApplyVstr2, text.ApplyVstr3);

    // A label that was handed a ready string is put down to the row that makes up most of it.
    private static int? IdOf(Label label) => label is KX_Text text && ShowsItsId(text) ? text.TableIndex
        : TableDataManager.InstanceOrNull?.List_TD_Text
            .Select(row => (Id: (int?)row.index, Words: row.str.Split(["%s2", "%s3", "%s"], StringSplitOptions.None)))
            .Where(row => row.Words.All(label.Text.Contains)).OrderByDescending(row => row.Words.Sum(word => word.Length))
            .FirstOrDefault().Id;
}

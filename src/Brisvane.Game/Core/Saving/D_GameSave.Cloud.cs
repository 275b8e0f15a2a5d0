/*
 * Turns the saved model into a cloud image and back. ToCloudImage flattens the level results into
 * texts and writes every field by its name. FromCloudImage fills a new model from the JSON, checks
 * the ranges and rebuilds the results from the texts. Damage surfaces as a ContentException that
 * names the field, and the caller then gets no model at all.
 */
using System.Buffers;
using System.Text.Json;

namespace Brisvane.Game.Core;

// The cloud image: one JSON object with every field, and the level results as five texts of numbers.
public sealed partial class D_GameSave
{
    /// <summary>The whole model as compact UTF-8 JSON.</summary>
    public byte[] ToCloudImage()
    {
        // Must come before the fields are written, or the image would hold results from an earlier
        // flattening.
        GetForCloudSave();
        var buffer = new ArrayBufferWriter<byte>();
        using var image = new Utf8JsonWriter(buffer);
        image.WriteStartObject();
        foreach (var field in fields)
        {
            image.WritePropertyName(field.Name);
            field.WriteImage(image);
        }
        image.WriteEndObject();
        // The buffer receives the last bytes only on flushing, and the writer is not disposed
        // until after the copy is made.
        image.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>A new model, checked whole. Nothing is stored until its <see cref="TotalSave"/>.</summary>
    /// <exception cref="ContentException">The image is damaged.</exception>
    public static D_GameSave FromCloudImage(ReadOnlyMemory<byte> bytes)
    {
        var model = new D_GameSave();
        // Names the culprit for the catch below: the file while it is parsed, then the field being
        // read.
        string reading = "file";
        try
        {
            using var image = JsonDocument.Parse(bytes);
            foreach (var field in model.fields)
            {
                reading = field.Name;
                // An absent optional field keeps the value that the new model gave it.
                if (image.RootElement.TryGetProperty(field.Name, out var json))
                    field.ReadImage(json);
                else if (!field.IsOptional)
                    throw Damaged(field.Name, "is missing");
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw Damaged(reading, "cannot be read");
        }
        model.CheckImage();
        model.SetForCloudSave();
        return model;
    }

    /// <summary>Flattens the results into their five texts: level 1, and every later one up to the first without a score.</summary>
    public void GetForCloudSave()
    {
        // Level 1 goes in unconditionally, so the list is not empty.
        List<LSD> results = [Dic_LSD.GetValueOrDefault(1)];
        // The position in the list stands for the level, so there can be no gap: with scores for
        // levels 1, 2 and 4, only 1 and 2 are written.
        while (Dic_LSD.GetValueOrDefault(results.Count + 1) is { BestScore: not 0 } next)
            results.Add(next);
        lsdVersion.Value = NumberList.Join(results.Select(result => result.Version));
        lsdBestScore.Value = NumberList.Join(results.Select(result => result.BestScore));
        lsdBestStar.Value = NumberList.Join(results.Select(result => result.BestStar));
        lsdBestCombo.Value = NumberList.Join(results.Select(result => result.BestCombo));
        lsdTreasure.Value = NumberList.Join(results.Select(result => (int)result.Reward_Treasure));
    }

    /// <summary>Rebuilds the results from their five texts.</summary>
    public void SetForCloudSave()
    {
        // The versions set the number of levels for all five texts: "1|1|2" means three.
        int count = lsdVersion.Value.Count('|') + 1;
        // Without a max, any whole number passes, even a negative one. With one, each must lie
        // from 0 to max.
        int[] Column(Saved<string> text, int max = int.MaxValue) => NumberList.Split(text.Value) switch
        {
            { } numbers when numbers.Length != count => throw Damaged(text.Name, $"has {numbers.Length} pieces for {count} levels"),
            { } numbers when max == int.MaxValue || numbers.All(number => number >= 0 && number <= max) => numbers,
            _ => throw Damaged(text.Name, "holds a piece that is not a fitting number"),
        };

        int[] versions = Column(lsdVersion), scores = Column(lsdBestScore), stars = Column(lsdBestStar, max: 3);
        // The limit of 255 makes the cast to byte below lossless.
        int[] combos = Column(lsdBestCombo), treasures = Column(lsdTreasure, byte.MaxValue);
        // All five texts have been read by now, so a damaged one throws before the old results are
        // cleared.
        Dic_LSD.Clear();
        for (int i = 0; i < count; i++)
        {
            Dic_LSD[i + 1] = new()
            {
                Version = versions[i],
                BestScore = scores[i],
                BestStar = stars[i],
                BestCombo = combos[i],
                Reward_Treasure = (byte)treasures[i],
            };
        }
    }

    private static ContentException Damaged(string field, string reason) => new("Cloud save", $"{field}: {reason}");

    private void CheckImage()
    {
        if (OutOfRange().FirstOrDefault() is { } field)
            throw Damaged(field.Name, "is out of range");
        // An unknown language does not count as damage; English takes its place.
        if (!Enum.IsDefined(language.Value))
            language.Hold(Language.EN);
    }
}

using System.Text.Json.Nodes;

namespace RibbonRoom.Game.Content;

/// <summary>The motions of one piece of the interface, as a file holds them.</summary>
/// <remarks>A track is named "Object.Channel", and each of its keys is a time, a value and perhaps an ease.</remarks>
public sealed class MotionSheet(string document)
{
    public const string Folder = "Animation/";

    public IReadOnlyList<Motion> Motions { get; } =
        [.. JsonNode.Parse(document)!.AsObject().Select(each => Read(each.Key, each.Value!))];

    private static Motion Read(string name, JsonNode motion) =>
        new(name, [.. motion["tracks"]!.AsObject().Select(track => ReadTrack(track.Key, track.Value!.AsArray()))])
        {
            Next = (string?)motion["next"],
            Loops = (bool?)motion["loops"] ?? false,
            Insists = (bool?)motion["insists"] ?? false,
            Blend = (float?)motion["blend"] ?? 0,
            Cues = [.. motion["cues"]?.AsObject().Select(cue => new Cue((float)cue.Value!, cue.Key)) ?? []],
        };

    private static Track ReadTrack(string name, JsonArray keys)
    {
        var dot = name.LastIndexOf('.');
        return new(name[..dot], Enum.Parse<Channel>(name[(dot + 1)..]), [.. keys.Select(key => ReadKey(key!.AsArray()))]);
    }

    private static Key ReadKey(JsonArray key) =>
        new((float)key[0]!, (float)key[1]!, key.Count > 2 ? Enum.Parse<Ease>((string)key[2]!) : Ease.InOutSine);
}

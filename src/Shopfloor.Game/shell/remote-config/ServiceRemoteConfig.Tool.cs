using System.Globalization;
using System.Text.Json;

namespace Modules.RemoteConfig;

public enum JsonFormatting { Compact, Indented }

// The designer's side of the table, which the running game never uses.
public sealed partial class ServiceRemoteConfig
{
    /// <summary>Asks the next <see cref="Validate"/> to merge the remote text.</summary>
    public bool pullValues;

    /// <summary>Lines pasted from a spreadsheet: a key, a tab and a value.</summary>
    public string packetBooleans = "", packetIntegers = "", packetFloats = "", packetStrings = "";

    /// <summary>Asks the next <see cref="Validate"/> to import the pasted lines.</summary>
    public bool run;

    public JsonFormatting jsonFormatting;

    /// <summary>The table as a text for the remote variable, as of the last <see cref="Validate"/>.</summary>
    public string jsonExport = "";

    /// <summary>Imports and pulls if asked to, checks that no list holds a key twice, and exports the table.</summary>
    public void Validate()
    {
        if (run)
        {
            ImportPackets();
        }

        if (pullValues)
        {
            PullRemoteValues();
            pullValues = false;
        }

        var payload = new RemoteConfigPayload
        {
            Booleans = ToSection(booleans, "Boolean"),
            Integers = ToSection(integers, "Integer"),
            Floats = ToSection(floats, "Float"),
            Strings = ToSection(strings, "String"),
        };
        var layout = new JsonSerializerOptions { WriteIndented = jsonFormatting == JsonFormatting.Indented, NewLine = "\n" };
        jsonExport = JsonSerializer.Serialize(payload, layout);
    }

    private void ImportPackets()
    {
        booleans.Merge(ReadPacket(packetBooleans, ['\t', ' '], bool.Parse));
        integers.Merge(ReadPacket(packetIntegers, ['\t'], text => int.Parse(text, CultureInfo.InvariantCulture)));
        floats.Merge(ReadPacket(packetFloats, ['\t'], text => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture)));
        strings.Merge(ReadPacket<string?>(packetStrings, ['\t'], text => text));
        packetBooleans = packetIntegers = packetFloats = packetStrings = "";
        run = false;
    }

    private static IEnumerable<KeyValuePair<string, T>> ReadPacket<T>(string packet, char[] separators, Func<string, T> parse) =>
        packet.Split('\n')
            .Select(line => line.Split(separators))
            .Where(fields => fields.Length >= 2)
            .Select(fields => KeyValuePair.Create(fields[0], parse(fields[1])));

    private static OrderedDictionary<string, T> ToSection<T>(List<RemoteConfigValue<T>> list, string kind)
    {
        var section = new OrderedDictionary<string, T>();
        foreach (var entry in list)
        {
            if (!section.TryAdd(entry.key, entry.value))
            {
                throw new InvalidOperationException($"Remote config entry keys must be unique: {kind} {entry.key}");
            }
        }

        return section;
    }
}

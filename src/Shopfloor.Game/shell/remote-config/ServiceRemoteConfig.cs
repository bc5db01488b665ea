using System.Text.Json;
using Modules.Plix;
using Modules.SceneManagement.Bootstrapper;

namespace Modules.RemoteConfig;

/// <summary>The price table: typed values by key, which the publisher can overwrite through one remote variable.</summary>
public sealed partial class ServiceRemoteConfig : Asset
{
    public static readonly SingleContainer<ServiceRemoteConfig> Container = OrvLocator.Single<ServiceRemoteConfig>();

    public required PlixReferenceString plixSource;
    public List<RemoteConfigValue<bool>> booleans = [];
    public List<RemoteConfigValue<int>> integers = [];
    public List<RemoteConfigValue<float>> floats = [];
    public List<RemoteConfigValue<string?>> strings = [];

    // The publisher announces itself twice, and one warning about a text is enough.
    private string? _rejectedText;

    /// <summary>Counts the merges, so that whoever keeps a value read from the table knows when to read it again.</summary>
    public int Revision { get; private set; }

    /// <summary>Merges the remote text into the table. One that cannot be read changes nothing.</summary>
    public void PullRemoteValues()
    {
        var text = plixSource.Value ?? "";
        if (text == _rejectedText)
        {
            return;
        }

        try
        {
            Merge(text);
        }
        catch (JsonException failure)
        {
            _rejectedText = text;
            Log.Warning($"\"PRICES\" cannot be read, so the prices stay as they are. {failure.Message}");
        }
    }

    /// <summary>Overwrites or adds the entries of a <see cref="RemoteConfigPayload"/> text, and removes none.</summary>
    /// <exception cref="JsonException">The text is no such payload; the table is untouched.</exception>
    public void Merge(string json)
    {
        var payload = JsonSerializer.Deserialize<RemoteConfigPayload>(json) ?? throw new JsonException("The text is null.");
        booleans.Merge(payload.Booleans);
        integers.Merge(payload.Integers);
        floats.Merge(payload.Floats);
        strings.Merge(payload.Strings);
        Revision++;
    }

    protected override void OnEnable()
    {
        GlobalServices.QuentaSdkInitialized.AddListener(PullRemoteValues);
        Container.Attach(this);
    }

    protected override void OnDisable()
    {
        GlobalServices.QuentaSdkInitialized.RemoveListener(PullRemoteValues);
        Container.Detach(this);
    }
}

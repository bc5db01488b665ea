namespace Core.Bindings.Labels;

/// <summary>Types the bound text out on game time. Markup is typed like any other characters, so leave it out.</summary>
public sealed class BindLabelAnimated : ABindingData<string?>
{
    public string mask = "{0}";

    /// <summary>Characters a second.</summary>
    public float cps = 30;

    /// <summary>Names the newest run of typing; any older one stops.</summary>
    public Guid LastTask { get; private set; }

    protected override void OnValue(string? value) => _ = TypeOut(value);

    private async Routine TypeOut(string? value)
    {
        if (ResolveComponent<Label>() is not { } label)
        {
            return;
        }

        var text = mask.Format(value);
        var task = LastTask = Rng.NewGuid();
        for (var length = 1; length <= text.Length && LastTask == task; length++)
        {
            label.Text = text[..length];
            await this.Delay(1 / cps);
        }
    }
}

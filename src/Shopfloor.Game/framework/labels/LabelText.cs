namespace Modules.Labels;

/// <summary>
/// The text of a label that is read every frame from a few values: it is written again only when one of them has changed, so that
/// a label that stands still costs no new string.
/// </summary>
public sealed class LabelText<TValues>(Func<TValues, string> write)
{
    private (TValues Values, string Text)? _last;

    public string For(TValues values)
    {
        if (_last is not { } last || !EqualityComparer<TValues>.Default.Equals(last.Values, values))
        {
            _last = last = (values, write(values));
        }

        return last.Text;
    }
}

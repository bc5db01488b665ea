namespace Modules.Pollution;

/// <summary>Puts the readings of several patches together into one share of dirt still present, weighed by their size.</summary>
public sealed class PaintCounterEvent : OrvBehaviour
{
    public List<PaintChannelCounter> Counters { get; } = [];

    /// <summary>From 1, all dirty, to 0; 1 when the listed patches have no spots.</summary>
    public float Ratio
    {
        get
        {
            var (remaining, total) = (0, 0);
            foreach (var counter in Counters)
            {
                (remaining, total) = (remaining + counter.Remaining, total + counter.Total);
            }

            return total == 0 ? 1 : (float)remaining / total;
        }
    }
}

namespace Twirla;

/// <summary>How far a step has come, plain and eased.</summary>
/// <param name="Linear">From 0 to 1.</param>
/// <param name="Time">Seconds since the step began.</param>
public readonly record struct WexData(WexQueue Queue, float Linear, float Time)
{
    public float QuadIn => WexCurve.QuadIn(Linear);

    public float QuadOut => WexCurve.QuadOut(Linear);

    public float QuadInOut => WexCurve.QuadInOut(Linear);

    public float QuadOutIn => WexCurve.QuadOutIn(Linear);

    public float QuintOut => WexCurve.QuintOut(Linear);

    public float BackIn => WexCurve.BackIn(Linear);

    public float BackOut => WexCurve.BackOut(Linear);

    public float Bounce => WexCurve.Bounce(Linear);
}

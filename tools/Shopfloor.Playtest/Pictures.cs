namespace Shopfloor.Playtest;

/// <summary>The gallery's pictures. They are taken in order in one run, so each starts where the one before left off.</summary>
internal static class Pictures
{
    public static (string Name, Action<Session> Prepare)[] All { get; } =
    [
        ("room", session => session.Wait(1)),
    ];
}

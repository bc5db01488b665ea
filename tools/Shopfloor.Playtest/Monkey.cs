using System.CommandLine;

namespace Shopfloor.Playtest;

/// <summary>Does things at random, and checks now and then that the player can still close what is open and walk.</summary>
internal sealed class Monkey(Session session, Random random)
{
    private const double SecondsBetweenChecks = 60;

    private readonly Hands _hands = new(session);

    public static Command Command()
    {
        var (seed, profile) = (Options.Seed(), Options.Profile());
        var minutes = new Option<double>("--minutes") { Description = "How long to play", HelpName = "M", Required = true };
        var command = new Command("monkey", "Walks and clicks at random.") { seed, minutes, profile };
        command.SetAction(given =>
        {
            using var session = new Session(given.GetValue(seed), given.GetValue(profile));
            new Monkey(session, new Random(given.GetValue(seed))).Play(given.GetValue(minutes) * 60);
            return session.Finish([]);
        });
        return command;
    }

    private void Play(double seconds)
    {
        while (Time.Real < seconds)
        {
            for (var until = Math.Min(Time.Real + SecondsBetweenChecks, seconds); Time.Real < until;)
            {
                DoSomething();
                session.Wait(random.NextDouble() * random.NextDouble());
            }

            CheckThatThePlayerCanWalk();
        }
    }

    private void DoSomething()
    {
        switch (random.Next(100))
        {
            case < 30: ClickAControl(); break;
            case < 40: _hands.Click(AnyPoint()); break;
            case < 50: Input.PostPointerDown(AnyPoint()); break;
            case < 68: Input.PostPointerMove(AnyPoint() * 1.4f - Screen.Size * 0.2f); break;
            case < 73: Input.PostPointerUp(AnyPoint()); break;
            case < 88: Input.PostKey(random.GetItems(Enum.GetValues<Key>(), 1)[0], isDown: random.Next(2) == 0); break;
            case < 92: Input.PostWheel(AnyPoint(), random.Next(-3, 4)); break;
            case < 94: session.Run.Resize(random.Next(540, 2561), random.Next(540, 1441)); break;
            case < 96: session.Run.IsFocused = !session.Run.IsFocused; break;
            case < 98: Minimise(); break;
            default: session.Clock.Advance(random.Next(-3, 4) * 40_000); break;
        }
    }

    private void ClickAControl()
    {
        if (_hands.Controls() is { Count: > 0 } controls)
        {
            var control = controls[random.Next(controls.Count)];
            for (var clicks = random.Next(1, 3); clicks > 0 && control.IsAlive; clicks--)
            {
                _hands.Click(control);
            }
        }
    }

    private void Minimise()
    {
        session.Run.IsMinimised = true;
        session.Wait(random.Next(1, 4));
        session.Run.IsMinimised = false;
    }

    private void CheckThatThePlayerCanWalk()
    {
        // Losing the focus lets go of every key and of the pointer.
        session.Run.IsFocused = true;
        session.Run.IsFocused = false;
        session.Run.IsFocused = true;
        session.WaitUntilReady();
        _hands.ClearTheScreen();
        var goal = Navigation.NearestWalkable(Hands.PlayerPosition.Z > 0 ? new Vector3(0, 0, -6) : new Vector3(0, 0, 6));
        if (!_hands.WalkTo(goal) && !session.Run.IsHalted)
        {
            Log.Error($"The player is stuck at {Hands.PlayerPosition} after {Time.Real:0} s.");
        }
    }

    private Vector2 AnyPoint() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
}

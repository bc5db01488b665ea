using System.Runtime.InteropServices;

namespace Shopfloor.Engine;

/// <summary>
/// Where every agent is heading this frame, and how each should give way. Giving way only bends and slows a walker's own steps, and
/// within limits, so nobody is ever pushed or held up for good: in a crush, bodies overlap instead.
/// </summary>
internal sealed class Crowd
{
    /// <summary>Sideways steps for each step forward. Below the root of 3, so that every step still gains ground.</summary>
    private const float WidestSwerve = 1.5f;

    private const float SwerveGain = 4;
    private const float SlowestPace = 0.45f;
    private const float LookAheadSeconds = 0.7f;
    private const float SightDistance = 3.5f;

    /// <summary>The gap that walkers aim for, as a multiple of the one at which they touch.</summary>
    private const float Berth = 1.25f;

    private const float DeadAhead = 0.01f;

    private readonly List<Member> _members = new(256);

    public void Clear() => _members.Clear();

    public void Add(Member member) => _members.Add(member);

    /// <summary>How far a walker should veer left for each step forward, and at what share of its speed it should go.</summary>
    public (float Swerve, float Pace) GiveWay(int index, Vector2 goal, BlockGrid blocks)
    {
        var members = CollectionsMarshal.AsSpan(_members);
        var self = members[index];
        var (swerve, pace) = (0f, 1f);
        for (var i = 0; i < members.Length; i++)
        {
            if (Vector2.DistanceSquared(members[i].Position, self.Position) < SightDistance * SightDistance && i != index)
            {
                swerve += Swerve(self, members[i], goal, i < index, blocks);
                pace = MathF.Min(pace, Pace(self, members[i]));
            }
        }

        return (Math.Clamp(swerve * SwerveGain, -WidestSwerve, WidestSwerve), pace);
    }

    private static float Swerve(in Member self, in Member other, Vector2 goal, bool otherIsSenior, BlockGrid blocks)
    {
        var (offset, closing) = (other.Position - self.Position, self.Course - other.Course);
        var seconds = Math.Clamp(Vector2.Dot(offset, closing) / (closing.LengthSquared() + Maths.TinyLength), 0, LookAheadSeconds);
        var miss = offset - closing * seconds;
        var berth = (self.Radius + other.Radius) * Berth;
        if (miss.LengthSquared() >= berth * berth)
        {
            return 0;
        }

        var (forward, isStanding) = (self.Course.Normalized(), other.Course == Vector2.Zero);
        var ahead = Vector2.Dot(offset, forward);
        if (isStanding && (Vector2.Distance(other.Position, goal) < berth || ahead > Vector2.Distance(self.Position, goal)))
        {
            return 0;
        }

        // Dead ahead, everyone keeps right, except that two going the same way must choose differently.
        var aside = Vector2.Dot(miss, forward.TurnedLeft());
        var goesLeft = MathF.Abs(aside) > DeadAhead ? aside < 0 : otherIsSenior && Vector2.Dot(other.Course, forward) > 0;
        var (side, overlap) = (goesLeft ? 1 : -1, 1 - miss.Length() / berth);
        var passing = forward.TurnedLeft() * (side * (self.Radius + other.Radius));
        if (isStanding && ahead > 0 && blocks.Covers(other.Position + passing) && !blocks.Covers(other.Position - passing))
        {
            (side, overlap) = (-side, 1);
        }

        // Two walkers share the effort, or between them they would swing twice as wide as they need.
        return side * overlap * (isStanding ? 1 : 0.5f) * (1 - seconds / LookAheadSeconds) * Maths.Clamp01(1 + ahead / berth);
    }

    /// <summary>Drops back from someone just in front who is going the same way.</summary>
    private static float Pace(in Member self, in Member other)
    {
        var (offset, touching) = (other.Position - self.Position, self.Radius + other.Radius);
        var isFollowing = Vector2.Dot(offset, self.Course) > 0 && Vector2.Dot(offset, other.Course) > 0;
        return isFollowing ? Maths.Lerp(SlowestPace, 1, Maths.InverseLerp(touching / 2, touching * Berth, offset.Length())) : 1;
    }

    /// <param name="Course">Its velocity if nobody were in the way. Reacting to that alone keeps walkers from dithering.</param>
    internal readonly record struct Member(Vector2 Position, Vector2 Course, float Radius);
}

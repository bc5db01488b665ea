/*
 * Builds the floors, obstacles and agents that navigation tests run on. The factory methods fill
 * in a component's settings first, then hand it to Place, which spawns it and poses its object.
 */
namespace Shopfloor.Tests.Engine;

/// <summary>Shorthand for laying out floors, obstacles and agents in a test.</summary>
internal static class NavigationScene
{
    public const float Clearance = Navigation.Clearance;

    public static Vector3 At(float x, float z) => new(x, 0, z);

    public static NavFloor Floor(float x, float z, float width, float depth) =>
        Place(new NavFloor { Size = new(width, depth) }, At(x, z));

    public static NavObstacle Obstacle(float x, float z, float width, float depth, float yaw = 0, bool isRound = false) =>
        Place(new NavObstacle { Size = new(width, depth), IsRound = isRound }, At(x, z), yaw);

    public static NavAgent Agent(Vector3 position) => Place(new NavAgent(), position);

    public static NavAgent Agent(Vector3 position, Vector3 destination) =>
        Place(new NavAgent { Destination = destination }, position);

    /// <summary>A floor of 30 by 20, parted along x = 0 by a wall with a doorway 1.6 wide in its middle.</summary>
    public static void TwoRooms()
    {
        Floor(0, 0, 30, 20);
        // Centre 5.4 and depth 9.2 span z from 0.8 to 10, the floor's edge. The mirrored wall ends
        // at -0.8, which leaves the gap of 1.6.
        Obstacle(0, 5.4f, 0.3f, 9.2f);
        Obstacle(0, -5.4f, 0.3f, 9.2f);
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.02f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    private static T Place<T>(T component, Vector3 position, float yaw = 0) where T : Component
    {
        // The pose is set after spawning, so the component is already in the scene when its object
        // moves into place.
        TestRun.Spawn(component).Transform.SetLocalPose(position, Rotations.Euler(0, yaw, 0), Vector3.One);
        return component;
    }
}

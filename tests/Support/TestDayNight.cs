using Modules.Circadian;
using Modules.Plix;
using Modules.Progression;
using Shopfloor.Content;

namespace Shopfloor.Tests;

/// <summary>A day and night of a given length, with a window that holds its clock and a list for the night's tasks.</summary>
public sealed class TestDayNight
{
    public TestDayNight(int daySeconds = 10, bool isUnlocked = true)
    {
        Gate = TestAssets.Node("nights.gate");
        Service = TestAssets.Enabled(new ServiceCircadianSystem
        {
            guid = "daynight",
            template = new("Layout", Layout),
            nodeUnlocked = TestAssets.Node("nights", parent: isUnlocked ? null : Gate),
            dayDuration = new PlixReferenceInt { fallbackValue = daySeconds },
            dayCounter = TestAssets.Enabled(Make.Counter("days")),
            focusableTag = Clock,
            tableCompletionReward = new(Gate, new Modules.Loot.LootEntry(Money, RewardAmount)),
        });
    }

    public const int RewardAmount = 40;

    public ServiceCircadianSystem Service { get; }

    /// <summary>What a day's reward is paid in.</summary>
    public Modules.Loot.LootableDefinition Money { get; } = TestWorld.Currency("money");

    /// <summary>Unlocks the cycle when raised, if it was made locked.</summary>
    public ProgressionNode Gate { get; }

    public Modules.FocusSystem.FocusableTag Clock { get; } = new();

    /// <summary>Starts a level's day at this point of it, as a store does.</summary>
    public CircadianSystemInitializer StartLevel(float dayProgress = 0) =>
        TestRun.Spawn(new CircadianSystemInitializer { _service = Service, initialTime = new(dayProgress, dayProgress) });

    public VMNightRoutinePoint Point(NightRoutineType type) => TestRun.Spawn(new VMNightRoutinePoint { routineType = type });

    private static VMCircadianSystemLayout Layout()
    {
        var root = new SceneObject("Layout");
        var list = root.Add(new VMNightRoutineLayout
        {
            entryTemplate = TestWorld.Plain<VMNightRoutineLayoutEntry>(),
            layoutGroup = root.AddChild(new SceneObject("Rows")),
        });
        return root.Add(new VMCircadianSystemLayout { nightRoutineLayout = list });
    }
}

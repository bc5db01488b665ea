using Modules.DailyRewards;

namespace Modules.GameStartOffers;

/// <summary>
/// A step that starts the level's calendar of daily gifts and, when it opens, waits for the player to close it. A calendar due
/// behind another window counts as open: the step waits for it to come and go.
/// </summary>
public sealed class GameStartOfferDailyRewardDefinition : AGameStartOfferDefinition
{
    /// <summary>Seconds before the calendar starts.</summary>
    public float _delayBefore;

    /// <summary>Seconds to wait when the calendar did not open.</summary>
    public float _delayAfterInvisible;

    /// <summary>Seconds to wait once the calendar has closed.</summary>
    public float _delayAfterVisible;

    public override async Routine Show(EngineObject owner)
    {
        if (_delayBefore > 0)
        {
            await owner.Delay(_delayBefore);
        }

        var calendar = VMDailyRewards.Container.Resolve();
        calendar.StartService();
        bool IsUp() => calendar.Visible.Value || calendar.IsWaitingToShow;
        if (!IsUp())
        {
            if (_delayAfterInvisible > 0)
            {
                await owner.Delay(_delayAfterInvisible);
            }

            return;
        }

        while (IsUp())
        {
            await owner.NextFrame();
        }

        if (_delayAfterVisible > 0)
        {
            await owner.Delay(_delayAfterVisible);
        }
    }
}

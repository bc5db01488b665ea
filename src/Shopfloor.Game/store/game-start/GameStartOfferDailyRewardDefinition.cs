using Modules.DailyRewards;

namespace Modules.GameStartOffers;

/// <summary>A step that starts the level's calendar of daily gifts and, when it opens, waits for the player to close it.</summary>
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
        if (!calendar.Visible.Value)
        {
            if (_delayAfterInvisible > 0)
            {
                await owner.Delay(_delayAfterInvisible);
            }

            return;
        }

        while (calendar.Visible.Value)
        {
            await owner.NextFrame();
        }

        if (_delayAfterVisible > 0)
        {
            await owner.Delay(_delayAfterVisible);
        }
    }
}

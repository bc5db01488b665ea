using Modules.Viewpoints;

namespace Modules.Happiness;

/// <summary>
/// Rolls now and then for a face over a random customer who is on screen and still before or at its showcase. Every so many failed
/// rolls force one, so that a long run of bad luck never leaves the floor without faces.
/// </summary>
public sealed class ShowCustomerSmileHappiness(ShowCustomersHappinessViewSettings settings) : IShowCustomerHappinessBehaviour
{
    private float _currentDelay;
    private float _elapsedTime;
    private int _failedAttemptsCount;

    public void Init() => Restart();

    public void OnUpdate(float deltaTime)
    {
        _elapsedTime += deltaTime;
        if (_elapsedTime < _currentDelay)
        {
            return;
        }

        if (Helper.Chance(settings._chance))
        {
            ShowRandom();
        }
        else
        {
            CountFailure();
        }

        Restart();
    }

    private static bool IsCandidate(CustomerHappinessModel model, ServiceViewpointHandler? rig) =>
        !model.WasHappinessApplied.Value && !model.Visible.Value && model.BlockVisibleTime.Value <= 0 && model.HasSuitableRange()
        && rig is not null && rig.CanSee(model._viewPoint);

    private void Restart() => (_elapsedTime, _currentDelay) = (0, settings._delay.RandomFloat());

    private void CountFailure()
    {
        // A success does not reset the count, so every so many failures force a face whatever came between.
        if (settings._checkForFailures && ++_failedAttemptsCount >= settings._failuresCountToForce)
        {
            _failedAttemptsCount = 0;
            ShowRandom();
        }
    }

    private void ShowRandom()
    {
        var rig = OrvLocator.Resolve<ServiceViewpointHandler>(ignoreEmpty: true);
        var candidates = new List<CustomerHappinessModel>();
        foreach (var model in CustomerHappinessModel.Set)
        {
            if (IsCandidate(model, rig))
            {
                candidates.Add(model);
            }
        }

        candidates.GetRandomItem()?.ShowHappiness(settings._duration.RandomFloat(), settings._blockViewDuration.RandomFloat(), smile: null);
    }
}

namespace Modules.Robbery;

/// <summary>Holds the night open while a robbery of the service on its object lasts, so that day waits for the robbers.</summary>
public sealed class BlockNightOnRobbery : ModelBehaviour
{
    private ServiceRobbery? _service;
    private bool _initialized;
    private bool _blockerAdded;

    protected override void OnStart()
    {
        _service = ResolveComponent<ServiceRobbery>() ?? throw new InvalidOperationException($"'{Name}' has no robbery service.");
        _service.IsRobberyActive.AddListener(OnRobberyActive);
        _initialized = true;
    }

    protected override void OnDestroy()
    {
        _service?.IsRobberyActive.RemoveListener(OnRobberyActive);
        if (_blockerAdded && _service is not null)
        {
            _service.serviceCircadian.HasRobber.Value = false;
        }
    }

    private void OnRobberyActive(bool active)
    {
        // The call that comes with listening tells nothing new.
        if (!_initialized)
        {
            return;
        }

        _blockerAdded = active;
        _service!.serviceCircadian.HasRobber.Value = active;
    }
}

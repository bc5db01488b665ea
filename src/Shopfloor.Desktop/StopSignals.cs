using System.Runtime.InteropServices;

namespace Shopfloor.Desktop;

/// <summary>Turns SIGTERM, Ctrl+C and a closed terminal into a request to stop, so that the run can end between frames.</summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _wasRaised;

    public StopSignals() => _registrations = Array.ConvertAll(
        [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, context => context.Cancel = _wasRaised = true));

    public bool WasRaised => _wasRaised;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());
}

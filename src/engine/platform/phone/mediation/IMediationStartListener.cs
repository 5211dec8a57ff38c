/*
 * Hears on the plugin's own thread whether the mediation SDK started.
 */
namespace Crunchway.Engine;

public interface IMediationStartListener
{
    void OnStarted();

    void OnStartFailed(string message);
}

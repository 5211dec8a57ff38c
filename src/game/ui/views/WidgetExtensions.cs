/*
 * Adds shorthands for showing widgets, writing numbers and starting particle systems.
 */
using System.Globalization;

namespace Crunchway.UI;

internal static class WidgetExtensions
{
    public static void SetVisible(this Component widget, bool isVisible) => widget.SceneObject.SetActive(isVisible);

    /// <summary>
    /// The invariant culture keeps 1.5 from appearing as 1,5 on a device set to another language.
    /// </summary>
    public static void SetNumber(this Text text, IFormattable number, string prefix = "") =>
        text.Value = prefix + number.ToString(null, CultureInfo.InvariantCulture);

    public static void PlayAll(this ParticleSystem[] systems)
    {
        foreach (var system in systems)
            system.Play();
    }
}

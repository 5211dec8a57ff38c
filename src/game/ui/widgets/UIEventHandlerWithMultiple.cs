namespace Crunchway.UI;

/// <summary>A touch area that also holds the images and texts that belong to it.</summary>
public sealed class UIEventHandlerWithMultiple : CustomEventHandler
{
    public Image[] imgContents = [];
    public Text[] txtContents = [];
}

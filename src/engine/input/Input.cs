namespace Crunchway.Engine;

public static class Input
{
    /// <summary>Whether a press counts while another is still held.</summary>
    public static bool MultiTouchEnabled
    {
        get => Runtime.Current.Input.MultiTouchEnabled;
        set => Runtime.Current.Input.MultiTouchEnabled = value;
    }

    /// <summary>True in the frame in which the key goes down.</summary>
    public static bool GetKeyDown(Key key)
    {
        foreach (var input in Runtime.Current.Input.ThisFrame)
        {
            if (input.Kind == InputEvent.Kinds.KeyDown && input.Key == key)
                return true;
        }
        return false;
    }
}

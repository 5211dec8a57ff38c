/*
 * Carries a text that stored fields refer to instead of copying.
 */
namespace Crunchway.Engine;

public sealed class TextAsset : Asset
{
    public string Text = "";
}

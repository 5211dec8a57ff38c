/*
 * Shows each track at one moment, wrapping the time by Length when looping and holding the end
 * otherwise.
 */
namespace Crunchway.Engine;

[Storable]
public sealed class AnimationState
{
    public string Name = "";
    public float Length = 1;
    public bool Loop;
    public AnimationTrack[] Tracks = [];

    internal void Show(float time)
    {
        foreach (var track in Tracks)
            track.Show(Loop ? time % Length : Math.Min(time, Length));
    }
}

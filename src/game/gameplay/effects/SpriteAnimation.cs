/*
 * Steps a sprite renderer through frames, using the sign of framerate as the direction. Start
 * calls Play, which shows the current frame; each OnUpdate then waits until mUpdate has passed
 * before it moves on by one. Enabled doubles as the playing flag, so pausing, reaching the end, or
 * lacking frames or a renderer all switch the component off.
 */
namespace Crunchway.Gameplay;

/// <summary>Shows sprites one after another, for as long as something calls <see cref="OnUpdate"/>.</summary>
public class SpriteAnimation : Component
{
    public int frameIndex;
    public bool ignoreTimeScale = true;
    public bool loop = true;
    public Sprite[] frames = [];

    [Stored] internal int framerate = 20;
    private SpriteRenderer? mTovrikSprite;
    /// <summary>
    /// The time until which the current frame stays on show.
    /// </summary>
    private float mUpdate;
    private Action? _onComplete;

    /// <summary>A negative rate plays backwards.</summary>
    public int framesPerSecond
    {
        get => framerate;
        set => framerate = value;
    }

    public bool isPlaying => Enabled;

    private float Now => ignoreTimeScale ? Time.Unscaled : Time.Now;

    private int FirstIndex => framerate < 0 ? frames.Length - 1 : 0;

    private int NextIndex => framerate > 0 ? frameIndex + 1 : frameIndex - 1;

    /// <summary>
    /// With 4 frames at a positive rate, index 3 leads to 4, which is the end unless the animation
    /// loops.
    /// </summary>
    private bool IsAtEnd => !loop && (NextIndex < 0 || NextIndex >= frames.Length);

    public void Play()
    {
        if (frames.Length == 0)
            return;

        // Only an animation that stopped at its end starts over; one paused midway goes on from
        // its frame.
        if (!Enabled && IsAtEnd)
            frameIndex = FirstIndex;
        Enabled = true;
        UpdateSprite();
    }

    public void Pause() => Enabled = false;

    public void ResetToBeginning()
    {
        if (frames.Length == 0)
            return;

        frameIndex = FirstIndex;
        UpdateSprite();
    }

    /// <summary>
    /// In seconds: 10 frames at a rate of 20 last 0.5.
    /// </summary>
    public float GetAnimLength() => (float)frames.Length / framerate;

    public void OnComplete(Action? action) => _onComplete = action;

    public void OnUpdate()
    {
        if (frames.Length == 0)
        {
            Enabled = false;
            return;
        }

        // A rate of 0 holds the current frame for good and also avoids a division by zero in the
        // timing.
        if (framerate == 0 || Now <= mUpdate)
            return;

        mUpdate = Now;
        // The end is noticed one step after the last frame appeared, so that frame gets its full
        // time before the callback runs.
        if (IsAtEnd)
        {
            Enabled = false;
            BrenloExtensions.InvokeGracefully(_onComplete);
            return;
        }

        // Only a looping animation can arrive here with an index outside the array, such as 4 of 4
        // frames. A late call still moves by a single frame, because the next wait is counted from
        // now.
        frameIndex = GameUtils.RepeatIndex(NextIndex, frames.Length);
        UpdateSprite();
    }

    protected override void Start() => Play();

    private void UpdateSprite()
    {
        mTovrikSprite ??= GetComponent<SpriteRenderer>();
        if (mTovrikSprite is null)
        {
            Enabled = false;
            return;
        }

        // The rate's sign is the direction; backwards, a frame still lasts as long.
        if (framerate != 0)
            mUpdate = Now + 1f / Math.Abs(framerate);
        mTovrikSprite.Sprite = frames[frameIndex];
    }
}

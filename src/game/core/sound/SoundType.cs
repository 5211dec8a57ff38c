/*
 * Decides which mute flag of SoundComponent governs a sound.
 */
namespace Crunchway.Core;

public enum SoundType
{
    Music,
    Sound,
}

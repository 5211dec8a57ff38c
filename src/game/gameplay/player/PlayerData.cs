/*
 * Holds three speeds, zero until set; each PlayerBase owns one instance and hands it out.
 */
namespace Crunchway.Gameplay;

public sealed class PlayerData
{
    public float InitSpeed;
    public float ClickSpeed;
    public float InvincibleSpeed;
}

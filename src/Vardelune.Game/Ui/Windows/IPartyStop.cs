namespace Vardelune.Game;

/// <summary>The keeper of the field characters, which halts the player's party when a window opens over it.</summary>
public interface IPartyStop
{
    void Player_Stop();
}

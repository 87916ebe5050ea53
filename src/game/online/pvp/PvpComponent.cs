namespace Quorvane;

/// <summary>The state of the current PvP search and match.</summary>
public sealed class PvpComponent
{
    public bool isPlayingWithBot;
    public PvpPlayer? myPlayer;
}

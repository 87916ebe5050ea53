namespace Quorvane;

/// <summary>Who speaks for the player.</summary>
public static class Pilot
{
    /// <summary>The pilot of the ship that is being flown, or outside a match of the chosen one.</summary>
    public static Picture Portrait =>
        GameController.PrefabController.SpriteCharacters[Player.Instance?.CurrentShip ?? DataManager.Instance.CurrentShip];
}

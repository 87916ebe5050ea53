namespace Quorvane.Dev;

/// <summary>
/// Where the ship can go, as its flight has shown: at first well inside the screen, and wider wherever the ship has come to the
/// edge of what was thought its reach.
/// </summary>
public sealed class Roaming
{
    private const float FirstGuess = 0.6f;
    private const float Step = 0.15f;
    private const float AtTheEdge = 0.12f;

    /// <summary>No ship can be steered quite to the edge of the screen.</summary>
    private const float NeverCloser = 0.2f;

    private static readonly Vector2 Widest = Sight.Screen.Size / 2 - new Vector2(NeverCloser);

    private Vector2 _min = -Sight.Screen.Size / 2 + new Vector2(FirstGuess);
    private Vector2 _max = Sight.Screen.Size / 2 - new Vector2(FirstGuess);

    public Rect Area => Rect.Between(_min, _max);

    /// <summary>Takes note of where the ship is now.</summary>
    public void See(Vector2 ship)
    {
        var (nearMin, nearMax) = (ship - _min, _max - ship);
        _min = new Vector2(nearMin.X < AtTheEdge ? ship.X - Step : _min.X, nearMin.Y < AtTheEdge ? ship.Y - Step : _min.Y);
        _max = new Vector2(nearMax.X < AtTheEdge ? ship.X + Step : _max.X, nearMax.Y < AtTheEdge ? ship.Y + Step : _max.Y);
        (_min, _max) = (Vector2.Max(_min, -Widest), Vector2.Min(_max, Widest));
    }
}

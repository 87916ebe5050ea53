namespace Quorvane.Dev;

/// <summary>The monkey's hold on a game: frames pass under the eyes of the <see cref="Warden"/>, and it taps what it sees.</summary>
public sealed class Paw(GameRun game, MonkeyRun run, Dictionary<string, int> taps)
{
    private const int TrailLength = 14;

    private readonly Queue<string> _trail = new();

    public GameRun Game => game;

    public int Frames => run.Frames;

    /// <summary>The latest moves, oldest first.</summary>
    public string Trail => string.Join(", ", _trail);

    public void Note(string move)
    {
        _trail.Enqueue($"{Frames} {move}");
        if (_trail.Count > TrailLength)
        {
            _trail.Dequeue();
        }
    }

    public void Wait(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            run.Frames++;
            game.Step();
            Warden.CheckBalances(game.Profile);
        }
    }

    /// <summary>Takes in what is on the screen, and returns what a tap can reach there.</summary>
    public List<Target> Look()
    {
        game.Engine.View.Draw(new StrictPainter());
        var showing = Scenes.Objects.SelectMany(ActiveBelow).ToList();
        run.Screens.UnionWith(Warden.Screens(showing));
        Warden.CheckLabels(showing);
        return
        [
            .. from node in showing
               let button = node.Get<IClickHandler>() as Component
               let point = button is null ? null : game.TapPoint(button)
               where point is not null
               let path = node.ToString()
               select new Target(path, point.Value, taps.GetValueOrDefault(path)),
        ];
    }

    public void Tap(Target target, int heldFrames)
    {
        taps[target.Path] = target.Taps + 1;
        Note(string.Join('/', target.Path.Split('/').Where(name => name != "Group").TakeLast(3)));
        Tap(target.Point, heldFrames);
    }

    public void Tap(Vector2 point, int heldFrames) => Drag(point, point, heldFrames);

    public void Drag(Vector2 from, Vector2 to, int frames)
    {
        var input = game.Engine.Input;
        input.Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            input.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Wait(1);
        }

        input.Release(to);
        Wait(1);
    }

    private static IEnumerable<Node> ActiveBelow(Node top)
    {
        var waiting = new Stack<Node>([top]);
        while (waiting.TryPop(out var node))
        {
            if (node.Active)
            {
                yield return node;
                foreach (var child in node.Children)
                {
                    waiting.Push(child);
                }
            }
        }
    }

    /// <summary>A button within reach, and how often it has been tapped on this visit.</summary>
    public sealed record Target(string Path, Vector2 Point, int Taps);
}

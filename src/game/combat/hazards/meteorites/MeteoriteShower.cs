namespace Quorvane;

/// <summary>The sizes of rock in a shower.</summary>
public enum MateoriteGroupType
{
    BIG,
    MEDIUM,
    SMALL,
    MIX,
}

/// <summary>A one-shot spawner that stacks rows of meteorites above the screen and then removes itself.</summary>
public abstract class MeteoriteShower : IngameObject
{
    private const float FirstRowHeight = 2;
    private const int Sizes = 3;

    /// <summary>The big, the medium and the small meteorite.</summary>
    public Template[] MeteoriteOjs = null!;

    /// <summary>The number of rows.</summary>
    public int NumWave;
    public MateoriteGroupType Type;
    public int Level;

    public virtual void SpawnMeteorite()
    {
        if (Player.Instance?.MainFighter.PlayerMoving.RealBorders is { } borders)
        {
            var y = borders.MaxY + FirstRowHeight;
            for (var row = 0; row < NumWave; row++)
            {
                SpawnRow(RowSpan(borders.MinX, borders.MaxX - borders.MinX), y);
                y += (Type == MateoriteGroupType.SMALL ? 1 : 1.5f) + Chance.Range(0.3f, 1.2f);
            }
        }

        Node.Destroy();
    }

    /// <summary>Where a row lies, given where the play area does.</summary>
    protected abstract (float Left, float Width) RowSpan(float left, float width);

    /// <summary>Sends a meteorite on its way from a place in the rows.</summary>
    protected abstract void Place(Meteorite meteorite, Vector2 place);

    protected virtual int CountForRow() => Type switch
    {
        MateoriteGroupType.BIG => Chance.Range(4, 7),
        MateoriteGroupType.SMALL => Chance.Range(9, 14),
        _ => Chance.Range(5, 10),
    };

    private void SpawnRow((float Left, float Width) span, float y)
    {
        var count = CountForRow();
        var slot = span.Width / count;
        for (var i = 0; i < count; i++)
        {
            var size = Type == MateoriteGroupType.MIX || Chance.Range(0, 4) == 0 ? Chance.Range(0, Sizes) : (int)Type;
            var meteorite = DravoPool.Spawn(MeteoriteOjs[size], Node.Parent).Require<Meteorite>();
            meteorite.SetLevel(Level);
            meteorite.Body.Scale = new Vector2(Chance.Range(0.9f, 1) * (Chance.Range(0, 2) == 0 ? -1 : 1), Chance.Range(0.9f, 1));
            Place(meteorite, new Vector2(span.Left + slot * i + Chance.Range(0, slot), y));
        }
    }
}

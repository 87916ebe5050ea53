namespace Quorvane;

public sealed partial class PrefabController
{
    private const float SpreadPerCoin = 0.06f;

    /// <summary>The index of the last open stage up to which other ships and escorts are on offer in a fight.</summary>
    private const int LastStageWithSwaps = 24;

    /// <summary>
    /// A coin that has left the field is used again only after this many frames, so that a new coin is never one just gone.
    /// </summary>
    private const int CoinRestFrames = 60;

    /// <summary>The most coins that are made ahead of need.</summary>
    private const int MostCoinsInReserve = 200;

    /// <summary>The coins that have been picked up or have expired, oldest first, to be used again as new ones.</summary>
    private readonly Queue<(ItemObject Coin, long Since)> _restingCoins = new();

    /// <summary>Coins made ahead of need, hidden at the top of the scene, that have never been on the field.</summary>
    private readonly Stack<ItemObject> _newCoins = new();

    public Template CoinPrefab = null!;
    public Template PowerUpPrefab = null!;
    public Template ShipItemPrefab = null!;
    public Template TinyItemPrefab = null!;
    public Template DroneItemPrefab = null!;
    public Template AuraItemPrefab = null!;
    public Template RegenItemPrefab = null!;
    public Template StunEffect = null!;

    private static DataManager Rules => DataManager.Instance;

    private static bool OffersSwaps => Rules is { LastStage: <= LastStageWithSwaps, IsTrial: false, IsPvP: false };

    /// <summary>Scatters coins that are worth <paramref name="value"/> together. Trials and PvP matches have none.</summary>
    public void CreateCoins(float value, Vector2 position, int goldPiece, PlayController play)
    {
        if (Rules.IsTrial || Rules.IsPvP)
        {
            return;
        }

        for (var i = 0; i < goldPiece; i++)
        {
            var coin = TakeCoin(position);
            coin.Value = value / goldPiece;
            coin.OnStartMove(position + Chance.Offset(SpreadPerCoin * goldPiece));
            play.ListItem.Add(coin);
        }

        Rules.MatchData.AllCoin += value;
    }

    /// <summary>Makes coins ahead of need, for the enemies on the field, so that a kill makes none.</summary>
    public void ReserveCoins(int count)
    {
        if (Rules.IsTrial || Rules.IsPvP)
        {
            return;
        }

        while (_newCoins.TryPeek(out var coin) && !coin.IsAlive)
        {
            _newCoins.Pop();
        }

        _restingCoins.EnsureCapacity(2 * MostCoinsInReserve);
        for (var made = _newCoins.Count; made < Math.Min(count, MostCoinsInReserve); made++)
        {
            _newCoins.Push(CoinPrefab.SpawnHidden().Require<ItemObject>());
        }
    }

    /// <summary>Hides a coin that has left the field, to be used again after a rest.</summary>
    public void KeepCoin(ItemObject coin)
    {
        coin.Node.Active = false;
        coin.Node.KillTweens();
        _restingCoins.Enqueue((coin, Clock.Frame));
    }

    public ItemObject CreatePowerUp(Vector2 position, bool isMove)
    {
        Rules.MatchData.AllPowerUp++;
        var item = PowerUpPrefab.Spawn<ItemObject>(position);
        if (isMove)
        {
            item.OnStartMove(position);
        }

        return item;
    }

    public ItemObject CreateAuraItem(Vector2 position)
    {
        Rules.MatchData.AllSuper++;
        return AuraItemPrefab.Spawn<ItemObject>(position);
    }

    /// <summary>Null in a PvP match.</summary>
    public ItemObject? CreateRegenItem(Vector2 position)
    {
        if (Rules.IsPvP)
        {
            return null;
        }

        Rules.MatchData.AllRegen++;
        return RegenItemPrefab.Spawn<ItemObject>(position);
    }

    /// <summary>Null in a trial, in a PvP match and late in the campaign.</summary>
    public ItemObject? CreateShipItem(Vector2 position, int id) =>
        OffersSwaps ? CreateCraftItem(ShipItemPrefab, SpriteShipItem, position, id) : null;

    /// <inheritdoc cref="CreateShipItem"/>
    public ItemObject? CreateTinyShipItem(Vector2 position, int id) =>
        OffersSwaps ? CreateCraftItem(TinyItemPrefab, SpriteTinyShipItem, position, id) : null;

    public ItemObject CreateDroneItem(Vector2 position, int id) => CreateCraftItem(DroneItemPrefab, SpriteDroneItem, position, id);

    private ItemObject TakeCoin(Vector2 position)
    {
        while (_restingCoins.TryPeek(out var resting) && !resting.Coin.IsAlive)
        {
            _restingCoins.Dequeue();
        }

        ItemObject coin;
        if (_restingCoins.TryPeek(out var rested) && Clock.Frame - rested.Since >= CoinRestFrames)
        {
            coin = _restingCoins.Dequeue().Coin;
        }
        else if (_newCoins.TryPop(out var unused) && unused.IsAlive)
        {
            // Last at the top of the scene, where a coin made now would go.
            (coin = unused).Node.BringToFront();
        }
        else
        {
            return CoinPrefab.Spawn<ItemObject>(position);
        }

        coin.Node.Position = position;
        coin.Node.Active = true;
        return coin;
    }

    private static ItemObject CreateCraftItem(Template template, Picture[] pictures, Vector2 position, int id)
    {
        var item = template.Spawn<ItemObject>(position);
        item.Id = id;
        item.Picture.Picture = pictures[id];
        item.OnStartMove(position);
        return item;
    }
}

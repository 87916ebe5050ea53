namespace Quorvane;

/// <summary>A pick-up: it lands, lies still or follows the magnet, and is collected or expires.</summary>
public class ItemObject : BaseController
{
    public const float TimeAlive = 10;

    private const float PullSpeed = 6;
    private const float LandSeconds = 0.2f;
    private const float FlightSeconds = 0.15f;
    private const float FadeSeconds = 0.4f;

    public ItemType ItemType;

    /// <summary>The ship, escort or drone that it brings.</summary>
    public int Id;
    public Sprite Picture = null!;

    /// <summary>What a coin is worth.</summary>
    public float Value;

    private float _timeLife;
    private Vector2 _origilScale;
    private Node? _target;
    private Collider _collider2D = null!;
    // Made with the class, as the first swap of craft comes in the fight.
    private static readonly Func<string> PartTip = () => TextData.FIRS_PART;

    private IReadOnlyList<Renderer> _layers = [];
    private Vector2 _landing;
    private long _leftInFrame = long.MaxValue;

    // Made with the object, as the moments that need them come in the fight.
    private readonly Action _land;
    private readonly Action _collect;
    private readonly Action _remove;
    private readonly Action _keep;

    public ItemObject() =>
        (_land, _collect, _remove, _keep) = (Land, OnCollect, Remove, () => GameController.PrefabController.KeepCoin(this));

    /// <summary>Whether the magnet pulls it and drones fetch it.</summary>
    public bool IsAutoCollect() => ItemType is ItemType.GOLD or ItemType.POWER_UP;

    public bool IsInsideCamera() => Player.IsInPlayArea(Node);

    /// <summary>A coin that is kept to be used again counts as gone from the frame after it left, as a destroyed one would.</summary>
    public bool IsGone => !IsAlive || Clock.Frame > _leftInFrame;

    public void SetAbsorb(Node target) => _target = target;

    /// <summary>Pops out of nothing and lands near a position, within the ship's reach.</summary>
    public void OnStartMove(Vector2 position)
    {
        (_target, _timeLife, _collider2D.Enabled, _leftInFrame) = (null, 0, true, long.MaxValue);
        var landing = position + new Vector2(Chance.Range(-0.5f, 0.5f), Chance.Range(-0.5f, 0f));
        if (Player.Instance is { } player)
        {
            landing.X = player.MainFighter.PlayerMoving.Clamp(landing).X;
        }

        _landing = landing;
        Node.SetScale(0);
        RunAfter(Wait.EndOfFrame, _land);
    }

    /// <summary>
    /// Coins count until the match is paid, as its result shows, and no later, lest the panel show coins that were never paid. Everything
    /// else works only while the fight runs.
    /// </summary>
    public virtual void OnCollect()
    {
        if (ItemType == ItemType.GOLD)
        {
            var match = DataManager.Instance.MatchData;
            match.CoinColect += match.Payout is null ? Value : 0;
            GameController.AudioController.PlayOneShot(Sounds.Coin);
            Remove();
            return;
        }

        for (var i = 0; i < _layers.Count; i++)
        {
            _layers[i].FadeTo(0, FadeSeconds).Recycled();
        }

        Node.ScaleTo(3, FadeSeconds).Recycled().OnComplete(_remove);
        if (PlayController is { IsPlaying: true } && Player.Instance is { } player)
        {
            Apply(player, DataManager.Instance.MatchData, GameController.AudioController);
        }
    }

    protected override void OnCreate()
    {
        _origilScale = Node.Scale;
        _collider2D = Node.Require<Collider>();
        _layers = ItemType == ItemType.GOLD ? Array.Empty<Renderer>() : Node.AllInChildren<Renderer>();
    }

    protected override void OnUpdate()
    {
        _timeLife += Clock.Delta;
        if (_timeLife > TimeAlive)
        {
            Remove();
        }
        else if (_target.Exists())
        {
            Node.Position = Node.Position.MovedTowards(_target.Position, PullSpeed * Clock.Delta);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!_collider2D.Enabled)
        {
            return;
        }

        if (other.Tag == Tags.Player || (other.Tag == Tags.Drone && IsAutoCollect()))
        {
            _collider2D.Enabled = false;
            Node.MoveTo(other.Node.Position, FlightSeconds).Recycled().OnComplete(_collect);
        }
        else if (other.Tag == Tags.Magnet && IsAutoCollect())
        {
            SetAbsorb(other.Node);
        }
    }

    private void Apply(Player player, MatchData match, AudioController audio)
    {
        switch (ItemType)
        {
            case ItemType.POWER_UP:
                match.PowerUpColect++;
                audio.PlayOneShot(Sounds.PowerUp);
                player.MainFighter.TransformToNextBooster();
                break;
            case ItemType.SHIP:
                audio.PlayOneShot(Sounds.Regen);
                player.ChangeShip(Id);
                FirstTimeTip.Offer(ref Preference.Data.TutorialInfo.FirstPart, PartTip);
                break;
            case ItemType.TINY_SHIP:
                audio.PlayOneShot(Sounds.Regen);
                player.ChangeTinyShip(Id);
                break;
            case ItemType.AURA:
                match.SuperCollect++;
                audio.PlayOneShot(Sounds.Super);
                player.ExcAuraItem();
                break;
            case ItemType.REGEN:
                match.RegenCollect++;
                audio.PlayOneShot(Sounds.Regen);
                player.ExcRegenItem();
                break;
            case ItemType.DRONE:
                audio.PlayOneShot(Sounds.Regen);
                player.AppearDrone(Id);
                break;
        }
    }

    private void Land()
    {
        Node.ScaleTo(_origilScale, LandSeconds).Recycled();
        Node.MoveTo(_landing, LandSeconds).Recycled();
    }

    /// <summary>Takes it off the field; a coin is kept to be used again.</summary>
    private void Remove()
    {
        PlayController?.ListItem.Remove(this);
        if (ItemType != ItemType.GOLD)
        {
            Node.Destroy();
        }
        else if (_leftInFrame == long.MaxValue)
        {
            // Like a destroyed object, it touches nothing more and goes at the end of the frame, so that what it started
            // this frame, such as its flight to the ship, still ends. It may leave twice, and kept twice it would come back as two.
            _leftInFrame = Clock.Frame;
            _collider2D.Enabled = false;
            RunAfter(Wait.EndOfFrame, _keep);
        }
    }
}

/// <summary>The pick-up that heals.</summary>
public sealed class RegenItem : ItemObject;

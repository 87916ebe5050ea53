namespace Quorvane.Platform;

/// <summary>Shows a skeleton, in the world or on a canvas, and plays one animation at a time.</summary>
public sealed class Skeleton : Renderer, IChecked
{
    public SkeletonData? Data;
    public string? Skin;

    /// <summary>The animation that loops from the start.</summary>
    public string? Idle;

    /// <summary>Seconds over which one animation blends into the next.</summary>
    public float Blend = 0.15f;
    public bool Unscaled;

    private Playback _playing;
    private Playback _previous;
    private Matrix3x2[] _bones = [];
    private long _posedInFrame = -1;
    private double? _frozenAt;

    /// <summary>The name of the animation that plays, or that holds its last pose.</summary>
    public string? Animation => _playing.Name;

    private double Now => _frozenAt ?? Engine.Time.Read(Unscaled);

    private float Weight => _previous.Data is null || Blend <= 0 ? 1 : Math.Min((float)(Now - _playing.Started) / Blend, 1);

    public bool Has(string animation) => Data?.Animations.ContainsKey(animation) ?? false;

    public float DurationOf(string animation) => Data!.Animations[animation].Duration;

    /// <summary>Plays an animation from its start; throws when the skeleton has none of that name.</summary>
    public void Play(string animation, bool loop) => Switch(_playing, new Playback(animation, Data!.Animations[animation], loop, Now));

    /// <summary>Holds the present pose for good.</summary>
    public void Freeze() => _frozenAt = Now;

    /// <summary>Goes back to the rest pose.</summary>
    public void Stop() => Switch(default, default);

    /// <summary>Shows another skeleton, going on with the animation of the same name if it has one.</summary>
    public void SetData(SkeletonData data)
    {
        var was = _playing;
        Data = data;
        Stop();
        if ((was.Name ?? Idle) is { } name && Has(name))
        {
            Play(name, was.Name is null || was.Loop);
        }
    }

    /// <summary>The number of the slot with that name, or null.</summary>
    public int? FindSlot(string name) => Data?.Slots.IndexOf(name) is >= 0 and var index ? index : null;

    /// <summary>Where a slot's bone is now, in the space of the skeleton's object.</summary>
    public Vector2 SlotPosition(int slot) => BoneOf(Data!.Slots.GetAt(slot).Value).Translation * Pixel;

    public IEnumerable<string> Problems()
    {
        if (Skin is not null && Data?.Skins.ContainsKey(Skin) == false)
        {
            yield return $"the skeleton has no skin '{Skin}'";
        }

        if (Idle is not null && Data is not null && !Has(Idle))
        {
            yield return $"the skeleton has no animation '{Idle}'";
        }
    }

    protected override void OnCreate()
    {
        if (Animation is null && Idle is not null && Has(Idle))
        {
            Play(Idle, loop: true);
        }
    }

    protected internal override void Draw(in Brush brush)
    {
        if (Data is null)
        {
            return;
        }

        var origin = Matrix3x2.CreateScale(Pixel) * Node.Transform;
        var skin = Skin is null ? null : Data.Skins.GetValueOrDefault(Skin);
        foreach (var (name, slot) in Data.Slots)
        {
            if ((skin?.GetValueOrDefault(name) ?? slot) is { Picture: { } picture } look)
            {
                var transform = new BonePose(look.Offset, look.Rotation, look.Scale).Matrix * BoneOf(slot) * origin;
                var tint = (look.Color * Color).Faded(float.Lerp(_previous.Alpha(name, Now), _playing.Alpha(name, Now), Weight));
                var material = Material == Material.Normal && (look.Additive || slot.Additive) ? Material.Additive : Material;
                brush.Draw(picture, Rect.Around(Vector2.Zero, picture.Size), transform, tint, material);
            }
        }
    }

    private void Switch(Playback from, Playback to) => (_previous, _playing, _posedInFrame) = (from, to, -1);

    private Matrix3x2 BoneOf(SlotData slot)
    {
        if (_posedInFrame != Engine.Time.Frame)
        {
            _posedInFrame = Engine.Time.Frame;
            Pose(Data!.Bones);
        }

        return slot.Bone is null ? Matrix3x2.Identity : _bones[Data!.Bones.IndexOf(slot.Bone)];
    }

    private void Pose(OrderedDictionary<string, BoneData> bones)
    {
        Array.Resize(ref _bones, bones.Count);
        var weight = Weight;
        for (var i = 0; i < bones.Count; i++)
        {
            var (name, rest) = bones.GetAt(i);
            var move = weight < 1 ? BonePose.Lerp(_previous.Pose(name, Now), _playing.Pose(name, Now), weight) : _playing.Pose(name, Now);
            var local = new BonePose(rest.Position + move.Position, rest.Rotation + move.Rotation, rest.Scale * move.Scale).Matrix;
            _bones[i] = rest.Parent is null ? local : local * _bones[bones.IndexOf(rest.Parent)];
        }
    }

    private readonly record struct Playback(string? Name, AnimationData? Data, bool Loop, double Started)
    {
        public BonePose Pose(string bone, double now) => Data?.Pose(bone, TimeAt(now)) ?? BonePose.Rest;

        public float Alpha(string slot, double now) => Data?.Alpha(slot, TimeAt(now)) ?? 1;

        private float TimeAt(double now) => (float)(Loop && Data!.Duration > 0 ? (now - Started) % Data.Duration : now - Started);
    }
}

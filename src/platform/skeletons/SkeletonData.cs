namespace Quorvane.Platform;

/// <summary>A skeleton as its file describes it, in reference pixels. It is shared by all that show it and never changes.</summary>
public sealed class SkeletonData : IChecked
{
    /// <summary>Parents come before their children.</summary>
    public OrderedDictionary<string, BoneData> Bones = [];

    /// <summary>In drawing order.</summary>
    public OrderedDictionary<string, SlotData> Slots = [];

    /// <summary>For each skin, the looks that take the place of the slots' own.</summary>
    public OrderedDictionary<string, OrderedDictionary<string, SlotLook>> Skins = [];
    public OrderedDictionary<string, AnimationData> Animations = [];

    public IEnumerable<Picture> Pictures =>
        Skins.Values.SelectMany(skin => skin.Values).Concat(Slots.Values).Select(look => look.Picture).OfType<Picture>();

    public IEnumerable<string> Problems()
    {
        var misplaced = Bones.Where(bone => bone.Value.Parent is { } parent && (uint)Bones.IndexOf(parent) >= Bones.IndexOf(bone.Key));
        var bones = Slots.Values.Select(slot => slot.Bone).Concat(Animations.Values.SelectMany(animation => animation.Bones.Keys));
        var slots = Skins.Values.SelectMany(skin => skin.Keys).Concat(Animations.Values.SelectMany(animation => animation.Slots.Keys));
        return
        [
            .. misplaced.Select(bone => $"the parent of bone '{bone.Key}' must be a bone that comes before it"),
            .. bones.OfType<string>().Except(Bones.Keys).Select(bone => $"there is no bone '{bone}'"),
            .. slots.Except(Slots.Keys).Select(slot => $"there is no slot '{slot}'"),
        ];
    }
}

public sealed class BoneData
{
    public string? Parent;
    public Vector2 Position;
    public float Rotation;
    public Vector2 Scale = Vector2.One;
}

/// <summary>A picture and how it sits on a bone.</summary>
public class SlotLook
{
    public Picture? Picture;
    public Vector2 Offset;
    public float Rotation;
    public Vector2 Scale = Vector2.One;
    public Color Color = Color.White;
    public bool Additive;
}

public sealed class SlotData : SlotLook
{
    public string? Bone;
}

namespace TavrelSDK.CrossPromotion;

/// <summary>Looks for tags in the scene.</summary>
public static class TagHelper
{
    public static bool IsTagExisted(string tag) => Scenes.Objects.SelectMany(top => top.Subtree()).Any(node => node.Tag == tag);
}

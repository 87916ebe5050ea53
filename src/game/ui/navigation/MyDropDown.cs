namespace Quorvane;

/// <summary>A drop-down whose items show the flags of the languages, in order.</summary>
public sealed class MyDropDown : Dropdown
{
    public override void Open()
    {
        foreach (var (item, flag) in List.Node.AllInChildren<LaDropdownItem>().Zip(GameController.PrefabController.SP_Flags))
        {
            item.ImageFlag.Picture = flag;
        }

        base.Open();
    }
}

/// <summary>An item of a <see cref="MyDropDown"/>.</summary>
public sealed class LaDropdownItem : Component
{
    public Image ImageFlag = null!;
}

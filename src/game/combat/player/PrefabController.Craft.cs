namespace Quorvane;

public sealed partial class PrefabController
{
    /// <summary>By ship id: the templates whose stats the menus show.</summary>
    public Template[] PrefabMainFightter = [];

    /// <summary>By escort id.</summary>
    public Template[] PrefabTinyShip = [];
}

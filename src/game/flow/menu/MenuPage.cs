namespace Quorvane;

/// <summary>The places of the menu's pages in its tab bar and its pager.</summary>
public static class MenuPage
{
    public const int Cards = 0;
    public const int Upgrade = 1;
    public const int Home = 2;
    public const int Achievements = 3;
    public const int Shop = 4;
}

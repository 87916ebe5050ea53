namespace Quorvane;

/// <summary>The values of <see cref="DataGame.LoginType"/>.</summary>
public static class LoginTypes
{
    public const int None = -1;
    public const int Social = 0;
    public const int Guest = 1;
}

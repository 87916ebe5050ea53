namespace Quorvane;

/// <summary>What each scene may show, made ready behind the loading dialog so that no later frame waits for a file or a picture.</summary>
public static class SceneAssets
{
    private static readonly string[] MatchDialogs =
    [
        nameof(DialogPause), nameof(DialogPlayerSaid), nameof(DialogSecondChance), nameof(DialogGameOver),
        nameof(DialogVictory), nameof(DialogNoti), nameof(Toast),
    ];

    /// <summary>The first scene holds the root, and with it the registry of craft and pick-ups.</summary>
    private static Template Root => Of(ScreenManager.GAME_SCENE.LOAD);

    private static Template Title => DialogManager.TemplateOf(nameof(DialogLoad));

    /// <summary>What code spawns by name in any scene.</summary>
    private static IEnumerable<Template> Flashes => Assets.TemplatesIn("Prefabs");

    private static IEnumerable<Template> Menu => DialogManager.Templates.Prepend(Of(ScreenManager.GAME_SCENE.MAIN)).Concat(Flashes);

    /// <summary>Parses every scene and dialog on other threads.</summary>
    public static Task ReadAhead() => Task.WhenAll(Assets.ReadAhead(Menu), Assets.ReadAhead([Root, Of(ScreenManager.GAME_SCENE.PLAY)]));

    /// <summary>Prepares the menu, with grey drafts of the pictures that it shows grey as soon as a panel opens.</summary>
    public static void PrepareMenu(IEnumerable<Drawing> inGrey) =>
        Assets.Prepare(inGrey, (Readiness.Draft, [.. Menu, Root]), (Readiness.Sharp, [Title]));

    public static void PrepareMatch(Template stage)
    {
        var dialogs = DataManager.Instance.IsPvP ? [.. MatchDialogs, nameof(DialogPvP)] : MatchDialogs;
        var warning = DialogManager.TemplateOf(nameof(DialogBossWarning));
        Assets.Prepare(
            [],
            (Readiness.Plain, [Root, .. Flashes, .. dialogs.Select(DialogManager.TemplateOf)]),
            (Readiness.Sharp, [Of(ScreenManager.GAME_SCENE.PLAY), stage]),
            (Readiness.Enlarged, [Title, warning, .. Assets.TemplatesIn("effects"), .. Assets.TemplatesIn("items")]));
    }

    private static Template Of(ScreenManager.GAME_SCENE scene) => Assets.Template($"scenes/{ScreenManager.NameOf(scene)}");
}

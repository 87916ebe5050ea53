/*
 * Compares the two programs' runtime configurations as whole texts, so even different spacing
 * fails.
 */
using System.Text.Json.Nodes;

namespace Quorvane.Tests;

public sealed class RuntimeSettingsTests
{
    [Fact]
    public void The_tools_run_with_the_programs_own_runtime_configuration()
    {
        var program = Read("Quorvane.Desktop");

        Assert.Equal(program, Read("Quorvane.Dev"));
        // Equality alone would still hold if both files had lost this setting.
        Assert.NotNull(JsonNode.Parse(program)!["runtimeOptions"]!["configProperties"]!["System.GC.ConserveMemory"]);
    }

    private static string Read(string program) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, $"{program}.runtimeconfig.json"));
}

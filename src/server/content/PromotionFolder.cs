/*
 * Serves single files by name from one subfolder of the data folder, which the constructor creates
 * along with an empty default list.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Quorvane.Server;

/// <summary>Serves the promotion lists and videos that lie in the data folder's promo-config; the default list is empty.</summary>
internal sealed class PromotionFolder
{
    private readonly string _folder;

    public PromotionFolder(string directory)
    {
        // The full path matters, as Results.File looks up a relative one under the web root.
        _folder = Directory.CreateDirectory(Path.Combine(directory, "promo-config")).FullName;
        var defaultList = Path.Combine(_folder, "default.cnf");
        if (!File.Exists(defaultList))
        {
            File.WriteAllText(defaultList, "{ \"Videos\": [] }\n");
        }
    }

    public void Map(IEndpointRouteBuilder routes) =>
        routes.MapGet("/promo-config/{name}", context => Find((string)context.Request.RouteValues["name"]!).ExecuteAsync(context));

    private IResult Find(string name)
    {
        var path = Path.Combine(_folder, name);
        // A name with a directory part, such as "a/b.mp4", differs from its file name "b.mp4" and
        // is not found.
        return name == Path.GetFileName(name) && File.Exists(path) ? Results.File(path) : Results.NotFound();
    }
}

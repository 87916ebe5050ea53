/*
 * Links tabs to pages by index: a click opens the page at the tab's index and hides the others.
 */
namespace Quorvane;

/// <summary>Tabs that each show one page, starting with the first.</summary>
public sealed class PageTabs : Component
{
    public Button[] Tabs = [];
    public Node[] Pages = [];
    public Picture Normal = null!;
    public Picture Focus = null!;

    protected override void OnStart()
    {
        foreach (var (index, tab) in Tabs.Index())
        {
            tab.Clicked += () => Open(index);
        }

        Open(0);
    }

    private void Open(int page)
    {
        foreach (var (index, tab) in Tabs.Index())
        {
            tab.Image.Picture = index == page ? Focus : Normal;
            // Each tab needs a page at its index, or this throws.
            Pages[index].Active = index == page;
        }
    }
}

using OpenAisle.Game.Staff;

namespace OpenAisle.Content.Screens;

/// <summary>Shows one page of the restock picker at a time, beginning with one that the unit takes.</summary>
public sealed class RestockPages : Component
{
    public List<(Tab Tab, RestockSpawner Page)> Pages { get; } = [];

    public void Open(string category)
    {
        foreach (var (tab, page) in Pages)
        {
            tab.Mark(page.WhatToSpawn == category);
            page.Node.SetShown(page.WhatToSpawn == category);
        }
    }

    protected override void OnEnable() => Open(RestockerTagger.globalShelf!.holder.Capable[0]);
}

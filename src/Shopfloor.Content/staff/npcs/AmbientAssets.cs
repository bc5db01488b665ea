using Modules.Progression;
using Modules.VisualNpc;

namespace Shopfloor.Content;

/// <summary>What the ambient people of every store share: who they are, and the four things they come to do.</summary>
public sealed class AmbientAssets
{
    public AmbientAssets(Catalogue assets)
    {
        Visitors = new VisualNpcTemplates
        {
            Name = "ambient.visitors",
            _modelVisualNpcs =
            [
                AmbientFigures.Template(assets, "Visitor in a jacket", AmbientOutfit.Jacket),
                AmbientFigures.Template(assets, "Visitor in a scarf", AmbientOutfit.Scarf),
            ],
        };
        Stand = new StayInPointNpcSpawnRequest { Name = "ambient.stand", _randomNpc = Visitors, _randomStayDuration = (4, 8) };
        Sit = new SitOnAChairNpcRequest { Name = "ambient.sit", _randomNpc = Visitors, _sittingRandomDuration = (6, 12) };
        Stroll = new FollowSplineNpcRequest { Name = "ambient.stroll", _randomNpc = Visitors };
        Chat = new DialogueNpcSpawnRequest
        {
            Name = "ambient.chat",
            _firstRandomNpc = Visitors,
            _secondRandomNpc = Visitors,
            _randomDialogueDuration = (5, 9),
        };
    }

    public VisualNpcTemplates Visitors { get; }

    public StayInPointNpcSpawnRequest Stand { get; }

    public SitOnAChairNpcRequest Sit { get; }

    public FollowSplineNpcRequest Stroll { get; }

    public DialogueNpcSpawnRequest Chat { get; }

    /// <summary>What a store may start; seats are the most of its spots, so sitting is drawn twice as often.</summary>
    public List<VisualNpcSpawnRequest> Requests => [Stand, Sit, Sit, Stroll, Chat];
}

/// <summary>When ambient people come to a store: once its first belt station works, and into its second zone once that opens.</summary>
public sealed class StoreAmbience
{
    public StoreAmbience(StoreAssets store, ProgressionNode firstStation, ProgressionNode secondZone)
    {
        Store = store;
        Opens = Make.Node($"store{store.Number}.ambient");
        (Opens.parent, Opens.parentStep) = (firstStation, 1);
        SecondZone = Make.Node($"store{store.Number}.ambient.zone2");
        (SecondZone.parent, SecondZone.parentStep) = (secondZone, 1);
    }

    public StoreAssets Store { get; }

    /// <summary>Unlocked once the first station of the store's belt is bought; it also opens the spots of the first zone.</summary>
    public ProgressionNode Opens { get; }

    /// <summary>Unlocked once the second zone is bought, and opens its spots.</summary>
    public ProgressionNode SecondZone { get; }
}

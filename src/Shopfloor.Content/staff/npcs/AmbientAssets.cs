using Modules.SceneUtilities;
using Modules.VisualNpc;

namespace Shopfloor.Content;

/// <summary>What the ambient people of every store share: who they are, the shades of their scarves, and the four things they come to do.</summary>
public sealed class AmbientAssets
{
    public AmbientAssets(Catalogue assets)
    {
        Scarves = AmbientFigures.ScarfShades();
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

    public GradientPalette Scarves { get; }

    public StayInPointNpcSpawnRequest Stand { get; }

    public SitOnAChairNpcRequest Sit { get; }

    public FollowSplineNpcRequest Stroll { get; }

    public DialogueNpcSpawnRequest Chat { get; }

    /// <summary>What a store may start; seats are the most of its spots, so sitting is drawn twice as often.</summary>
    public List<VisualNpcSpawnRequest> Requests => [Stand, Sit, Sit, Stroll, Chat];
}

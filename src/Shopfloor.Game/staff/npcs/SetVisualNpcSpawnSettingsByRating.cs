using Modules.Progression;

namespace Modules.VisualNpc;

/// <summary>Gives the ambient people the settings of the highest rating that the store has reached.</summary>
public sealed class SetVisualNpcSpawnSettingsByRating : OrvBehaviour
{
    /// <summary>The store's rating node, whose level is the rating.</summary>
    public required ProgressionNode _ratingNode;

    /// <summary>At least one; the first is also the settings of a rating below every other threshold.</summary>
    public required List<Level> _levels;

    private ServiceVisualNpc? _service;

    /// <summary>The entry with the greatest positive threshold not above the rating, the first of equals; else the first entry.</summary>
    public SpawnNpcSettings GetSettingsByRating(int rating)
    {
        var (best, bestRating) = ((Level?)null, 0);
        foreach (var level in _levels)
        {
            if (rating >= level.Rating && level.Rating > bestRating)
            {
                (best, bestRating) = (level, level.Rating);
            }
        }

        return (best ?? _levels[0]).SpawnSettings;
    }

    protected override void OnStart()
    {
        _service = ServiceVisualNpc.Container.Resolve(ignoreEmpty: true);
        if (_service is not null)
        {
            _ratingNode.Progress.AddListener(OnRating);
        }
    }

    protected override void OnDestroy() => _ratingNode.Progress.RemoveListener(OnRating);

    private void OnRating(int rating) => _service!.CurrentSettings.Value = GetSettingsByRating(rating);

    /// <summary>The settings from a rating on.</summary>
    public sealed class Level
    {
        public int _rating;

        public required SpawnNpcSettings _spawnSettings;

        public int Rating => _rating;

        public SpawnNpcSettings SpawnSettings => _spawnSettings;
    }
}

namespace Tautline.Game.Managers;

/// <summary>The ready copies of one pooled effect. It grows when all are playing, and never shrinks.</summary>
sealed class EffectPool(EffectType type, IReadOnlyList<ParticleEffect> templates, GameObject holder)
{
    readonly List<ParticleSystem> _copies = [];

    public void Fill(int copiesOfEach)
    {
        for (var round = 0; round < copiesOfEach; round++)
        {
            foreach (var template in templates)
            {
                AddCopy(template);
            }
        }
    }

    /// <summary>A copy that is not playing: the first, or among variants a random one. None without a template.</summary>
    public ParticleSystem? Take()
    {
        if (templates.Count == 0)
        {
            return null;
        }

        if (templates.Count > 1)
        {
            var free = _copies.FindAll(copy => !copy.IsPlaying);
            return free.Count > 0 ? Chance.Cosmetic.Pick(free) : AddCopy(Chance.Cosmetic.Pick(templates));
        }

        if (_copies.Find(copy => !copy.IsPlaying) is { } first)
        {
            return first;
        }

        Log.Warning($"VfxManager: Init effect: {type}");
        return AddCopy(templates[0]);
    }

    public void Clear() => _copies.ForEach(copy => copy.GameObject.SetActive(false));

    ParticleSystem AddCopy(ParticleEffect template)
    {
        var copy = holder.AddChild(template.Name, self => self.SetActive(false)).Add(new ParticleSystem { Effect = template });
        _copies.Add(copy);
        return copy;
    }
}

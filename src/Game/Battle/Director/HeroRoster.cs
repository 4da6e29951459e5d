using System.Diagnostics.CodeAnalysis;
using Game.LocalCfg;

namespace Game.Units;

/// <summary>The heroes in the castle's slots: at most one on a slot, and each hero on one slot only.</summary>
/// <param name="parent">Carries the heroes' models.</param>
internal sealed class HeroRoster(ILocator locator, Node parent)
{
    private static readonly Logger Log = new(nameof(HeroRoster));

    private readonly List<HeroSlot> heroUnits = [];

    /// <summary>Stands a hero on a slot, in place of whoever was there and of wherever it was before.</summary>
    /// <param name="pos">The world point of its feet.</param>
    public void Add(string key, int code, Vector2 pos)
    {
        Remove(key, code);
        var slot = new HeroSlot(key, code);
        heroUnits.Add(slot);
        locator.LoadObjectAsync(HeroTemplates.Address(UnitsCfgRepository.GetByCode(code)!.GetModelName()), model =>
        {
            if (!heroUnits.Contains(slot))
            {
                // A later request took the slot while this one loaded: the later one stands, and this copy goes.
                if (heroUnits.Exists(other => other.Key == key))
                {
                    Log.Error($"重复添加英雄：{key}，{code.ToText()}");
                }

                model.Destroy();
                return;
            }

            model.SetParent(parent);
            model.Position = pos;
            var hero = model.Get<Hero>()!;
            hero.SetCode(code);
            slot.Hero = hero;
        });
    }

    /// <summary>Takes that hero, and whoever is on that slot, off the field, also if they are still loading.</summary>
    public void Remove(string key, int code)
    {
        foreach (var slot in heroUnits.FindAll(slot => slot.Key == key || slot.Code == code))
        {
            slot.Hero?.Destroy();
            heroUnits.Remove(slot);
        }
    }

    public bool TryGet(string key, [NotNullWhen(true)] out Hero? hero) => (hero = heroUnits.Find(slot => slot.Key == key)?.Hero) is not null;

    /// <summary>Advances the gauge of every hero but the sender.</summary>
    public void AddCoolDown(float coolDown, Hero sender)
    {
        foreach (var slot in heroUnits)
        {
            if (slot.Hero != sender)
            {
                slot.Hero?.AddCoolDown(coolDown);
            }
        }
    }

    /// <summary>Makes every hero's skill and next attack ready.</summary>
    public void ResetAll() => heroUnits.ForEach(slot => slot.Hero?.ResetState());

    public void Tick()
    {
        foreach (var slot in heroUnits)
        {
            slot.Hero?.OnLate();
        }
    }

    /// <summary>A slot's latest request, and its hero once that has loaded.</summary>
    private sealed class HeroSlot(string key, int code)
    {
        public string Key => key;

        public int Code => code;

        public Hero? Hero { get; set; }
    }
}

using System.Diagnostics.CodeAnalysis;
using Game.LocalCfg;

namespace Game.Units;

public sealed partial class UnitManager
{
    private readonly List<HeroSlot> heroUnits = [];

    /// <summary>Stands a hero on a slot, in place of whoever was there and of wherever it was before.</summary>
    /// <param name="pos">The world point of its feet.</param>
    public void AddHeroUnit(string key, int code, Vector2 pos)
    {
        RemoveHeroUnit(key, code);
        var slot = new HeroSlot(key, code);
        heroUnits.Add(slot);
        locator.LoadObjectAsync(HeroTemplates.Address(UnitsCfgRepository.GetByCode(code)!.GetModelName()), model =>
        {
            if (!heroUnits.Contains(slot))
            {
                model.Destroy();
                return;
            }

            model.SetParent(HeroParent);
            model.Position = pos;
            var hero = model.Get<Hero>()!;
            hero.SetCode(code);
            slot.Hero = hero;
        });
    }

    /// <summary>Takes that hero, and whoever is on that slot, off the field, also if they are still loading.</summary>
    public void RemoveHeroUnit(string key, int code)
    {
        foreach (var slot in heroUnits.FindAll(slot => slot.Key == key || slot.Code == code))
        {
            slot.Hero?.Destroy();
            heroUnits.Remove(slot);
        }
    }

    public bool GetHeroByKey(string key, [NotNullWhen(true)] out Hero? hero) => (hero = heroUnits.Find(slot => slot.Key == key)?.Hero) is not null;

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

    /// <summary>A slot's latest request, and its hero once that has loaded.</summary>
    private sealed class HeroSlot(string key, int code)
    {
        public string Key => key;

        public int Code => code;

        public Hero? Hero { get; set; }
    }
}

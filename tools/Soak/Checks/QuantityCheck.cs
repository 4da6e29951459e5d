/*
 * Looks for negative and non-finite numbers at two rates. After a frame it tests a few live values
 * through Sound; in a sweep it writes the game's data out as JSON and walks every number in it,
 * then tests the widgets. It keeps nothing between calls.
 */
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using Game.Units;
using Tools.Headless;

namespace Tools.Soak;

/// <summary>No quantity is negative or not a number, and nothing stands at a place that is no number.</summary>
internal sealed class QuantityCheck(HeadlessGame game) : Check
{
    public override void AfterFrame()
    {
        var (data, state) = (game.Data, game.State);
        Sound(data.Gold);
        Sound(data.Exp);
        Sound(data.Energy.Value);
        Sound(data.Worker.AccumulateMoney);
        Sound(state.HP);
        Sound(state.MP);
        Sound(state.TimeScale);
        Sound(ArcherNpc.AttackSpeed);
        foreach (var monster in UnitManager.Instance.MonsterUnits)
        {
            Sound(monster.ViewModel.Value);
        }
    }

    public override void Sweep(List<Widget> live, float seconds)
    {
        var record = new Utf8JsonReader(Encoding.UTF8.GetBytes(game.Data.ToJson()));
        // Numbers in an array are reported under the last property name read: "a":[1,-2] fails as
        // "a is -2".
        for (string member = ""; record.Read();)
        {
            if (record.TokenType == JsonTokenType.PropertyName)
            {
                member = record.GetString()!;
            }
            else if (record.TokenType == JsonTokenType.Number)
            {
                Sound(record.GetDouble(), member);
            }
        }

        foreach (var widget in live)
        {
            // One NaN or infinite term spoils the sum, so a single test covers them all; negative
            // positions pass.
            if (!float.IsFinite(widget.WorldPosition.Length() + widget.Alpha + ((widget as Slider)?.Fraction ?? 0)))
            {
                Fail($"the place or look of '{widget.Name}' is not a number");
            }
        }
    }

    /// <summary>
    /// By default the name is the caller's own expression, such as "data.Gold". Zero passes; NaN
    /// needs the second test, because NaN &lt; 0 is false.
    /// </summary>
    private static void Sound(double value, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (value < 0 || !double.IsFinite(value))
        {
            Fail($"{name} is {value}");
        }
    }
}

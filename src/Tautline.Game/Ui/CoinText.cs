/*
 * Writes the shared coin count into a label as plain digits, on enable, on start and whenever
 * SetValue is called from outside.
 */
namespace Tautline.Game.Ui;

/// <summary>Shows the player's coins.</summary>
public sealed class CoinText : Component
{
    public required SharedVariable<int> game_Coins { get; init; }
    public required Label text { get; init; }

    public void SetValue()
    {
        Log.Info("on coinChange event");
        text.Text = $"{game_Coins.Value}";
    }

    protected override void OnEnable() => SetValue();

    protected override void OnStart() => SetValue();
}

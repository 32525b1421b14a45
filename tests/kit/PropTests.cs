/*
 * Plays a small coin game headlessly to check that touching a coin removes it, throws sparkles and
 * pays its amount.
 */
namespace Vantorel.Tests;

public sealed class PropTests
{
    [Fact]
    public void ACoinPickupPaysSparklesAndGoes()
    {
        var definition = new GameDefinition("coins", "Coins", scene =>
        {
            scene.SetLevels(() => Template("Level"));
            scene.AddCoins();
        });
        using var game = new HeadlessGame(definition.ToScene());
        game.Step(2);
        GameplayManager.Instance.GoToSetup();
        var before = CurrencyController.Instance.CurrentCurrency;

        var coin = Scene.Copy(Props.CoinPickup(amount: 3).At(0, 0, 5));
        // The player stands on the coin, so the trigger fires without any movement.
        Scene.Add(Node("Player").At(0, 0, 5).With(new SphereCollider(), new Body(), new CurrencyPickupTrigger()));
        game.RunUntil(() => !coin.Exists());

        Assert.Contains(Scene.FindAll<ParticleSystem>(), system => system.Count > 0);
        // The money is awaited because it may arrive later than the coin's disappearance.
        game.RunUntil(() => CurrencyController.Instance.CurrentCurrency == before + 3);
        Assert.DoesNotContain(game.Errors, error => !error.Contains("coins_hint"));
    }
}

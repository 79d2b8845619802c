/*
 * Runs three widgets in a booted game and checks their state after a set stretch of game time.
 * Each test spawns its widget on a canvas, or in one case reads it unspawned, then lets time pass
 * and compares a number.
 */
using Ostrune.Common.UI;
using Ostrune.Content;

namespace Ostrune.Tests;

public sealed class GaugeAndRouletteTests : IDisposable
{
    private readonly TestGame _game = TestGame.Booted();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(10.5f, 5)]
    [InlineData(11.5f, 3)]
    [InlineData(44, 2)]
    [InlineData(100, 5)]
    [InlineData(110, 3)]
    public void The_roulette_pays_the_band_that_its_arrow_has_swung_to(float degreesSwung, int factor)
    {
        var roulette = new Roulette { _arrowPivot = new Node("Arrow").Rect, IsPlaying = true };
        _game.Spawn(Ui.Canvas("Screen").With(roulette).Holding(roulette._arrowPivot));

        // Dividing the angle by the speed gives the seconds to swing it. The cases at 10.5 and
        // 11.5 degrees straddle the edge between factors 5 and 3.
        _game.Run(degreesSwung / roulette._speed);

        Assert.Equal(factor, roulette.GetCurrentMultipleFactor());
    }

    [Fact]
    public void A_roulette_without_multipliers_pays_once() =>
        Assert.Equal(1, new Roulette { _arrowPivot = new Node("Arrow").Rect, _multipleList = [] }.GetCurrentMultipleFactor());

    [Fact]
    public void A_gauge_trails_behind_a_loss_but_not_behind_a_gain()
    {
        SimpleGauge gauge = Ui.Gauge(Palette.Green);
        _game.Spawn(Ui.Canvas("Screen").Holding(gauge));

        gauge.Fill = 0.2f;
        _game.Run(0.1f);
        // The trailing fill must have started to fall without yet reaching 0.2.
        Assert.InRange(gauge._fillSub!.Fill, 0.5f, 0.95f);

        _game.Run(2);
        gauge.Fill = 0.8f;
        _game.Step();
        Assert.Equal(0.8f, gauge._fillSub.Fill);
    }

    [Fact]
    public void A_timer_runs_empty_and_hides()
    {
        var timer = new SimpleTimerGauge { _fill = Ui.Picture(null) };
        _game.Spawn(Ui.Canvas("Screen").Holding(timer._fill.And(timer)));

        timer.SetTimer(2);
        _game.Run(0.5f);
        // Half a second of two leaves 1 - 0.5 / 2 = 0.75.
        Assert.Equal(0.75f, timer._fill.Fill, 0.02f);

        _game.Run(1.6f);
        Assert.False(timer.Node.Shown);
    }
}

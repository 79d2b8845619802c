using static Ostrune.Content.Ui;

namespace Ostrune.Playtest;

/// <summary>Times a screen full of widgets beside an empty one; the difference is what the interface costs.</summary>
internal sealed class InterfaceBenchmark : IBenchmark
{
    public void Measure(Bench bench)
    {
        bench.WholeFrames("interface_empty", () => bench.Arrange(Canvas("Empty")));

        void Full() => bench.Arrange(Canvas("Kit").With(Backdrop().Node, KitStop.Widgets(), Coins().Node));
        bench.WholeFrames("interface_full", Full);
        bench.UndrawnFrames("interface_full", Full, median: 0.5);
    }
}

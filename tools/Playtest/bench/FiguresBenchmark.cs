/*
 * Times undrawn frames of a scene that holds only figures, set walking by their animators, with no
 * level around them.
 */
using Ostrune.Content;

namespace Ostrune.Playtest;

/// <summary>What it costs to animate a level's worth of walking enemies, without drawing them.</summary>
internal sealed class FiguresBenchmark : IBenchmark
{
    private const int FigureCount = 15;
    private const double BudgetMilliseconds = 0.2;

    public void Measure(Bench bench)
    {
        bench.UndrawnFrames("animated_figures", () =>
        {
            EnemyKind[] kinds = Enum.GetValues<EnemyKind>();
            // The remainder deals the kinds out in turn: with four kinds, 15 figures would come to
            // 4, 4, 4 and 3.
            Figure[] figures = [.. Enumerable.Range(0, FigureCount).Select(index => Figures.Enemy(kinds[index % kinds.Length]))];
            bench.Arrange(figures.Select(figure => figure.Node));
            foreach (Figure figure in figures) figure.Animator.SetBool("Move", true);
        }, BudgetMilliseconds);
    }
}

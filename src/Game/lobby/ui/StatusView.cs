using static System.FormattableString;

namespace Ostrune.Lobby.UI;

/// <summary>A row of the hero's three stats that grows to fit its numbers.</summary>
public sealed class StatusView : StatusView_Base
{
    internal float _statusPanelPadding = 7;
    internal float _statusPanelSpacing = 2;
    internal float _statusPadding = 20;

    public void RefreshPlayerTotalStatus(float atk, float hp, float moveSpeedRate)
    {
        LBL_Attack.Text = Invariant($"{MathF.Round(atk):0}");
        LBL_Health.Text = Invariant($"{MathF.Round(hp):0}");
        LBL_Speed.Text = Invariant($"{MathF.Round(moveSpeedRate * 100):0}%");
        Run(FitNextFrame());
    }

    private IEnumerator<Wait> FitNextFrame()
    {
        yield return Wait.Frame;
        float edge = Fit(RTF_Attack, LBL_Attack, RTF_Attack.BottomLeftOffset.X);
        edge = Fit(RTF_Health, LBL_Health, edge + _statusPanelSpacing);
        edge = Fit(RTF_Speed, LBL_Speed, edge + _statusPanelSpacing);
        RTF_Self.Width = edge + _statusPadding;
    }

    /// <summary>Wraps a panel round its text, starting at <paramref name="left"/>, and gives its right edge.</summary>
    private float Fit(UiRect panel, Label text, float left)
    {
        panel.Width = MathF.Ceiling(text.Rect.BottomLeftOffset.X + text.PreferredWidth + _statusPanelPadding + 1);
        panel.Offset += new Vector2(left - panel.BottomLeftOffset.X, 0);
        return left + panel.Width;
    }
}

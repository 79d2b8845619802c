/*
 * Shows the coin balance and keeps it current while enabled. The enabled counters share one list
 * and one subscription to the balance event, whose handler Refresh calls OnRefresh on each. That
 * either sets the number at once or runs the gain routine. SetCoinText marks the frame for
 * resizing, which OnLateUpdate does.
 */
using Quorvex.Core;
using Quorvex.UI;

/// <summary>The coin counter. All enabled ones follow the balance; the one enabled last shows a gain flying in.</summary>
public sealed partial class CoinHud : UIMono
{
    internal CanvasGroup m_Group = null!;
    internal UiRect? m_Fram;
    internal float m_FrameMinWidth = 160;
    internal float m_FrameMaxWidth = 256;
    internal float m_FrameFactor = 72;
    internal bool m_useFrameFactor;

    private int m_PrevCoin;
    private bool m_NeedRefreshFrameRect;

    public enum LBL
    {
        Coin,
    }

    private static List<CoinHud> hudList => Runtime.Current.Get<List<CoinHud>>();

    private Label Number => m_Lbl[(int)LBL.Coin];

    public static void Refresh(int coin)
    {
        for (int i = hudList.Count - 1; i >= 0; i--) hudList[i].OnRefresh(skipAnim: i < hudList.Count - 1);
    }

    public void SetVisible(bool show) => m_Group.Alpha = show ? 1 : 0;

    public void OnRefresh(bool skipAnim)
    {
        // Routines stop first, or they would go on moving the pieces just hidden.
        StopRoutines();
        HideAllCoinPartial();
        // m_PrevCoin is the number on show, so a count cut off at 180 goes on from there: a
        // balance of 350 is then a gain of 170.
        int gain = User.Coin - m_PrevCoin;
        if (gain <= 0 || !Node.IsActive || skipAnim) SetCoinText(User.Coin);
        else Run(Co_ObtainCoin(gain));
    }

    public void SetCoinText(int coin)
    {
        m_PrevCoin = coin;
        Number.Text = Ostrune.Common.StringHelper.ConvertToMoneyString(coin, showSign: false);
        Number.AutoSize = false;
        m_NeedRefreshFrameRect = true;
    }

    protected override void OnEnable()
    {
        m_IconCoinAnim?.Node.Scaled(1);
        m_LblCoinAnim?.Node.Scaled(1);
        User.Init();
        // Must come before Add, so that only the first counter subscribes for them all.
        if (hudList.Count == 0) User.OnChangedCoinEvent.AddListener(Refresh);
        hudList.Add(this);
        OnRefresh(skipAnim: true);
    }

    protected override void OnDisable()
    {
        hudList.Remove(this);
        if (hudList.Count == 0) User.OnChangedCoinEvent.RemoveListener(Refresh);
    }

    protected override void OnStart()
    {
        // Without a template the pool stays empty, and a gain only counts the number up.
        while (m_OriginPartial is not null && m_PartialList.Count < m_PartialCount)
        {
            m_PartialList.Add(m_OriginPartial.Spawn(m_PoolRoot));
        }
        HideAllCoinPartial();
    }

    protected override void OnLateUpdate()
    {
        if (!m_useFrameFactor || !m_NeedRefreshFrameRect || m_Fram is null) return;

        m_NeedRefreshFrameRect = false;
        float width = Number.PreferredWidth + m_FrameFactor;
        // With the default sizes, a text 50 wide gives 122, raised to 160. One 200 wide gives 272,
        // cut to 256, and the label then shrinks its text to fit.
        m_Fram.Width = Math.Clamp(width, m_FrameMinWidth, m_FrameMaxWidth);
        Number.AutoSize = width > m_FrameMaxWidth;
    }
}

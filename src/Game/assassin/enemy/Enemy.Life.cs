/*
 * Takes an enemy from a blow to its death. TakeDamage turns a blow away while a short
 * invincibility lasts or when the shield covers it; any other blow lowers the health, fills the
 * perception and may send a hit reaction to the behaviour tree. At zero health it starts Die,
 * which switches off the colliders, waits briefly, hides the body and drops the jewels.
 */
using Ostrune.Assassin.Fx;
using Ostrune.Common;

namespace Ostrune.Assassin.EnemyInfo;

public sealed partial class Enemy
{
    public const float DAMAGE_INTERVAL = 0.035f;
    public const float REACTION_HIT_INTERVAL = 0.5f;

    private const float DyingTime = 0.15f;

    /// <summary>The colliders that are switched off at death.</summary>
    internal List<Collider> _colList = [];

    internal bool _immune_Knockback;
    internal bool _hasShield;

    /// <summary>The whole angle that the shield covers.</summary>
    internal float _shieldDegree = 90;

    internal AudioFx? _shieldAudioFx;

    private float _currentHp;
    private bool _isDie;
    /// <summary>
    /// Minus infinity lets the first blow count however early it comes.
    /// </summary>
    private float _lastDamagedAt = float.NegativeInfinity;
    private float _lastReactionHitAt = float.NegativeInfinity;

    public override bool IsDie => _isDie;
    public float MaxHP => _hp;
    public float HP => _currentHp;
    public bool Immune_Knockback => _immune_Knockback;
    public bool HasShield => _hasShield;

    /// <summary>Dead, or hit a moment ago.</summary>
    public bool IsInvincibility => Time.Now - _lastDamagedAt < DAMAGE_INTERVAL || _currentHp <= 0;

    private bool IsZombie => _type == EnemyType.Zombie;

    /// <summary>False only when the shield took the blow.</summary>
    public override bool TakeDamage(Character? attacker, float damage)
    {
        // An ignored blow still reports true, since false is kept for the shield.
        if (IsInvincibility) return true;

        if (Blocks(attacker))
        {
            FxPool.PlayOn(IsZombie ? FxType.Z_Shield_01 : FxType.H_Shield_01, Node);
            _shieldAudioFx?.Play();
            return false;
        }

        FxPool.PlayAt(IsZombie ? FxType.Blood_Spread_Zombie : FxType.Blood_Spread_Human, Node.Position);
        _currentHp -= damage;
        _lastDamagedAt = Time.Now;
        // Being hit cancels a rush prepared by first sight; the full perception then makes an
        // unaware enemy aware with an exclamation mark instead.
        _availableSuddenAttack = false;
        _perception = PERCEPTION_MAX;
        // Blows at 0, 0.3 and 0.6 seconds all cost health, but only the first and last send a
        // reaction.
        if (Time.Now - _lastReactionHitAt > REACTION_HIT_INTERVAL)
        {
            _lastReactionHitAt = Time.Now;
            _bt.Send(BT_EVENT_REACTION_HIT);
        }

        Raise(EventType.Take_Damage);
        if (_currentHp <= 0) Run(Die(attacker));
        return true;
    }

    /// <summary>
    /// The dot product is the cosine of the angle between the enemy's front and the attacker, so a
    /// larger value means nearer the front. With 90 degrees the limit is cos 45, about 0.71: an
    /// attacker 40 degrees off is blocked (0.77), one 50 degrees off is not (0.64). A blow without
    /// an attacker is never blocked.
    /// </summary>
    private bool Blocks(Character? attacker) => _hasShield && attacker is not null
        && Vector3.Dot(Node.Forward, (attacker.Node.Position - Node.Position).Flat().Normalized()) > Maths.Cos(_shieldDegree / 2);

    private IEnumerator<Wait> Die(Character? killer)
    {
        foreach (Collider collider in _colList) collider.Enabled = false;
        _isDie = true;
        Raise(EventType.Kill_Enemy);
        FxPool.PlayAt(IsZombie ? FxType.Blood_Ground_Zombie : FxType.Blood_Ground_Human, Node.Position);
        yield return Wait.Seconds(DyingTime);

        Node.Hide();
        if (_dropJewel <= 0 || FxPool.Get<FxPile_of_Jewels>(FxType.Pile_of_Jewels) is not { } pile) yield break;

        pile.SetPosition(Node.Position);
        pile.SetTarget(killer);
        pile.SetDropCount(_dropJewel);
        pile.Play();
    }
}

/*
 * Checks the figures' models and animations in a booted game: costumes, attacks, death and
 * revival, walking and corpses. Tests set triggers and values on an Animator, let the game run
 * some frames, and read the state, the events sent or the place of a bone. Triggers take effect as
 * the game steps, so those set together meet in the same frame. The game also fails a test for any
 * logged error that was not announced.
 */
using Ostrune.Common;
using Ostrune.Content;
using Quorvex.Statics;

namespace Ostrune.Tests;

public sealed class FigureTests : IDisposable
{
    private static readonly FightingStyle[] Styles =
    [
        FightingStyle.Unarmed, FightingStyle.ShortSword, FightingStyle.Sword, FightingStyle.Spear, FightingStyle.Bow,
        FightingStyle.Gun,
    ];

    private readonly TestGame _game = TestGame.Booted();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_costume_has_a_model_with_a_face_material_of_its_own()
    {
        ECharacterSkinType[] types = Enum.GetValues<ECharacterSkinType>();
        Material[] faces = [.. types.Select(type => Wear(type).GetFirstRenderMaterials()![0])];

        Assert.All(faces, face => Assert.Contains("Player_colormap_face", face.Name));
        // A face material shared by two costumes would shrink the distinct count.
        Assert.Equal(types.Length, faces.Distinct().Count());

        // Announced before the call because 7 is no costume and logs an error. The test also fails
        // if that error doesn't come.
        _game.ExpectError("skinType: 7");
        Assert.Null(UserCharacterSkinSettings.Instantiate((ECharacterSkinType)7, null));
    }

    /// <summary>The hero waits for both events for ever, so nothing short of death may cut an attack off.</summary>
    [Theory]
    [InlineData(false, false, 1 / 60f)]
    [InlineData(false, true, 1 / 60f)]
    [InlineData(true, false, 0.1f)]
    [InlineData(true, true, 0.1f)]
    public void Every_attack_sends_its_two_events_once_though_the_hero_is_hit(bool movesBefore, bool movesAfter, float frame)
    {
        // At 0.1 a frame the whole attack gets about four steps, so an event must not be lost when
        // a step jumps past its moment.
        _game.FrameSeconds = frame;
        UserCharacterSkin skin = Wear(ECharacterSkinType.Ninja_Basic);
        Animator animator = skin.Animator;
        List<ECharacterAnimEventType> heard = [];
        skin.AnimationReceiver.AddListener(heard.Add);
        // Added a second time on purpose: the two delegates are equal, and since each event is
        // expected once, the receiver has to treat them as one.
        skin.AnimationReceiver.AddListener(heard.Add);

        foreach (FightingStyle style in Styles)
        {
            animator.Controller = HeroAnimation.InLevel(style);
            for (int index = 0; index < HeroAnimation.AttackCount; index++)
            {
                heard.Clear();
                animator.SetBool("Move", movesBefore);
                animator.SetTrigger("Attack");
                animator.SetInt("AttackIndex", index);
                _game.Step();
                animator.SetBool("Move", movesAfter);
                // The hit comes one frame into the attack, while both events may still be due.
                animator.SetTrigger("Hit");
                _game.Run(0.4f);

                // The first event depends on the attack: index 2 expects Player_Attack_01 + 2. The
                // order counts too.
                Assert.Equal([ECharacterAnimEventType.Player_Attack_01 + index, ECharacterAnimEventType.Player_Attack_Finish],
                    heard);
            }
        }
    }

    [Fact]
    public void An_attack_is_played_whenever_it_follows_the_last_one()
    {
        Animator animator = Wear(ECharacterSkinType.Ninja_Basic).Animator;
        animator.Controller = HeroAnimation.InLevel(FightingStyle.Sword);
        // Tries each gap from 1 to 59 frames, so that the new attack meets the old one at its
        // start, at its end and in whatever follows it.
        for (int frames = 1; frames < 60; frames++)
        {
            animator.Play("Attack0");
            _game.Step(frames);
            animator.SetTrigger("Attack");
            animator.SetInt("AttackIndex", 2);
            _game.Step(2);

            Assert.Equal("Attack2", animator.StateName);
        }
    }

    [Fact]
    public void The_hero_lies_still_until_revived()
    {
        UserCharacterSkin skin = Wear(ECharacterSkinType.King_Basic);
        skin.Animator.SetTrigger("Die");
        // Set in the same frame as the death, so the hit competes with it and must not get him up.
        skin.Animator.SetTrigger("Hit");
        _game.Run(3);
        Assert.InRange(skin.HeadPoint.Position.Y, 0, 0.5f);

        skin.Animator.SetTrigger("Revive");
        _game.Run(1.5f);
        // The head height tells the pose: up to 0.5 is lying, from 1.1 standing.
        Assert.InRange(skin.HeadPoint.Position.Y, 1.1f, 1.5f);
    }

    [Theory]
    [InlineData(EnemyKind.Shambler, 1.4f)]
    [InlineData(EnemyKind.Guard, 1.8f)]
    [InlineData(EnemyKind.Guard, 4)]
    [InlineData(EnemyKind.Brute, 1.2f)]
    public void A_planted_foot_does_not_slide(EnemyKind kind, float speed)
    {
        Figure figure = Figures.Enemy(kind);
        Node foot = figure.Node.Spawn().FindNamed(Bone.RightFoot.NodeName)!;
        figure.Animator.SetBool("Move", true);
        figure.Animator.SetFloat("MoveSpeed", speed);
        // Gives the walk a second to settle, so that the start of the movement isn't counted.
        _game.Run(1);

        int framesAtRest = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            Vector3 before = foot.Position;
            // The test moves the body itself, so a planted foot stays put only if the animation
            // carries it back just as fast.
            figure.Node.Position += Vector3.Forward * (speed * _game.FrameSeconds);
            _game.Step();
            // At speed 1.8 and 60 frames a second the body covers 0.03 a frame, and the foot rests
            // if it moves less than 0.0045.
            if (Vector3.Distance(before, foot.Position) < 0.15f * speed * _game.FrameSeconds) framesAtRest++;
        }

        // Out of 120 frames. Too few means that the foot slides; too many, that it hardly lifts.
        Assert.InRange(framesAtRest, 18, 70);
    }

    [Fact]
    public void A_biter_goes_through_its_bites_and_its_corpse_outlasts_it()
    {
        Figure figure = Figures.Enemy(EnemyKind.Biter);
        Node enemy = new Node("Enemy").With(figure.Node).Spawn();
        figure.Animator.SetTrigger(EnemyAnimation.Bite);
        foreach (string state in EnemyAnimation.BiteStates.Append("Idle")) _game.RunUntil(() => figure.Animator.IsIn(state), 1);

        // Must come before the enemy is hidden: the figure hangs below that node and would vanish
        // with it unless the collapse frees it.
        figure.Collapse();
        figure.Animator.SetTrigger(EnemyAnimation.Hit);
        enemy.Hide();
        _game.Run(1);

        Assert.True(figure.Node.IsActive && figure.Animator.IsIn(EnemyAnimation.Die));

        // The body lies still through the fight, as long as most of its stain, and only then sinks away.
        _game.Run(45);
        Assert.True(figure.Node.IsActive);
        _game.RunUntil(() => !figure.Node.IsActive, 30);
    }

    private static UserCharacterSkin Wear(ECharacterSkinType type) => UserCharacterSkinSettings.Instantiate(type, null)!;
}

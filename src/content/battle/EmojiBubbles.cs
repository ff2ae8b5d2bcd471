/*
 * Makes one animated bubble template per emoji, and the table of battle events that call them up.
 * Bubbles walks the whole enum except None, so a new member gets a template by itself but needs a
 * sprite under the name that SpriteOf builds, such as emoji_thumbsup for ThumbsUp. Settings joins
 * the templates to the events, and BattleContent registers it.
 */
using static Skulker.Game.Ai.Emojis.EmojisEnum;

namespace Skulker.Content.Battle;

/// <summary>The speech bubbles over the heads of a battle's players, and what the bots say when.</summary>
public static class EmojiBubbles
{
    private const float Lifetime = 2;
    private const float PopTime = 0.22f;

    private static readonly EmojisSetting[] Bubbles =
    [
        .. Enum.GetValues<EmojisEnum>()
            .Where(emoji => emoji != None)
            .Select(emoji => new EmojisSetting(emoji, Bubble(emoji))),
    ];

    public static readonly Setting<EmojisSettings> Settings = new(() =>
        new EmojisSettings
        {
            emojis = Bubbles,
            minSpawnInterval = 5,
            emojisEvents =
            [
                new(EmojiEventNameEnum.WaveCompleted, [GG, ThumbsUp, Heart, Cool], spawnChance: 70),
                new(EmojiEventNameEnum.Killed, [Cry, Angry, OMG], spawnChance: 100),
                new(EmojiEventNameEnum.EnemyKilled, [Cool, LaughCry], spawnChance: 25),
                new(EmojiEventNameEnum.PlayerInUI, [Sleep, Angry], spawnChance: 25),
            ],
        }
    );

    /// <summary>The sprite that an emoji is drawn in.</summary>
    public static string SpriteOf(EmojisEnum emoji) => $"emoji_{emoji.ToString().ToLowerInvariant()}";

    private static Template Bubble(EmojisEnum emoji) =>
        new(
            $"Emoji {emoji}",
            root =>
            {
                // Sprites are seen from behind, along their +z, so the bubble turns its back on what the pivot looks at.
                var pivot = root.AddChild("Pivot");
                pivot.Add(new LockRotate { lookAtCamera = true });
                // The turn and the pop need separate objects: LockRotate works on the pivot, while
                // the clip scales this child. The sprites sit above its origin, so they grow out
                // of the foot of the tail.
                var bubble = pivot.AddChild("Bubble", localEulerAngles: Vector3.Up * 180);
                bubble.AddSprite("bubble", new(1.3f, 1.2f), Vector3.Up * 0.85f, order: 20);
                bubble.AddSprite("bubble_tail", new(0.46f, 0.36f), Vector3.Up * 0.19f, order: 21);
                bubble.AddSprite(SpriteOf(emoji), new(0.95f, 0.95f), Vector3.Up * 0.88f, order: 22);

                // Keys are time and scale: 0 at the start, 1.2 at 0.132, 1 at 0.22, held until
                // 1.78, then down to 0 at 2. Lifetime must stay above twice PopTime, or the keys
                // fall out of order.
                var pop = new Clip("Pop", Lifetime).Scale(
                    bubble.Transform,
                    (0, 0),
                    (PopTime * 0.6f, 1.2f),
                    (PopTime, 1),
                    (Lifetime - PopTime, 1),
                    (Lifetime, 0)
                );
                root.Animate(pop);

                root.AddTwinkles(Palette.Lemon, count: 4);
                var effect = StockEffects.Conduct(root);
                // Ties the effect's length to the clip's, so that both end as the bubble has
                // shrunk away.
                effect.Duration = Lifetime;
                root.Add(new WornEffect { particle = effect });
            }
        );
}

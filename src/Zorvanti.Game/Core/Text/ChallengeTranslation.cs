namespace Zorvanti.Game.Core.Text;

/// <summary>What each kind of daily task asks of the player.</summary>
public static class ChallengeTranslation
{
    /// <summary>One row for each value of <see cref="ChallengeTasks"/>.</summary>
    public static readonly IReadOnlyList<Phrase> challengeTranslation =
    [
        Languagecontroller.daily_challenge_task_0,
        Languagecontroller.daily_challenge_task_1,
        Languagecontroller.daily_challenge_task_2,
        Languagecontroller.daily_challenge_task_3,
        Languagecontroller.daily_challenge_task_4,
        Languagecontroller.daily_challenge_task_5,
        Languagecontroller.daily_challenge_task_6,
        Languagecontroller.daily_challenge_task_7,
        Languagecontroller.daily_challenge_task_8,
        Languagecontroller.daily_challenge_task_9,
        Languagecontroller.daily_challenge_task_10,
        Languagecontroller.daily_challenge_task_11,
        Languagecontroller.daily_challenge_task_12,
        new(
            en: "Watch videos", fr: "Regarde des vidéos", de: "Sieh dir Videos an", es: "Mira vídeos", pt: "Assista a vídeos",
            ru: "Смотрите видео", pl: "Oglądaj filmy", it: "Guarda i video", he: "צפו בסרטונים"),
        new(
            en: "Get perfect daubs", fr: "Fais des marquages parfaits", de: "Markiere perfekt",
            es: "Haz marcas perfectas", pt: "Faça marcações perfeitas", ru: "Делайте идеальные отметки",
            pl: "Skreślaj idealnie", it: "Fai colpi perfetti", he: "השיגו סימונים מושלמים"),
        new(
            en: "Get great daubs", fr: "Fais de super marquages", de: "Markiere super",
            es: "Haz marcas geniales", pt: "Faça marcações ótimas", ru: "Делайте отличные отметки",
            pl: "Skreślaj świetnie", it: "Fai ottimi colpi", he: "השיגו סימונים מעולים"),
        new(
            en: "Get coins in the shop", fr: "Prends des pièces en boutique", de: "Hol dir Münzen im Shop",
            es: "Consigue monedas en la tienda", pt: "Pegue moedas na loja", ru: "Берите монеты в магазине",
            pl: "Odbieraj monety w sklepie", it: "Prendi monete nel negozio", he: "קבלו מטבעות בחנות"),
    ];
}

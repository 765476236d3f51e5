/*
 * Keeps phrases of the ExtraTexts table in nine languages, from short titles to full sentences, of
 * which one takes a number through {0}.
 */
namespace Zorvanti.Game.Core.Text;

// The daily reward, the lucky wheel's tutorial and the tournament views.
public static partial class ExtraTexts
{
    public static readonly Phrase daily_reward_title = new(
        en: "Daily Bonus", fr: "Bonus quotidien", de: "Tagesbonus", es: "Bono diario", pt: "Bônus diário",
        ru: "Бонус дня", pl: "Bonus dzienny", it: "Bonus giornaliero", he: "בונוס יומי");

    public static readonly Phrase wheel_tutorial_spin = new(
        en: "Spin the wheel and win a prize!",
        fr: "Tourne la roue et gagne un prix !",
        de: "Dreh das Rad und gewinne einen Preis!",
        es: "¡Gira la ruleta y gana un premio!",
        pt: "Gire a roleta e ganhe um prêmio!",
        ru: "Крутите колесо и выиграйте приз!",
        pl: "Zakręć kołem i wygraj nagrodę!",
        it: "Gira la ruota e vinci un premio!",
        he: "סובבו את הגלגל וזכו בפרס!");

    /// <summary>
    /// Follows wheel_tutorial_spin: that one asks for the spin, this one praises it and sends the
    /// player back. The Hebrew praise stands on a line of its own.
    /// </summary>
    public static readonly Phrase wheel_tutorial_exit = new(
        en: "Well done! Now back to the lobby.",
        fr: "Bien joué ! Retourne à l'accueil.",
        de: "Gut gemacht! Jetzt zurück zur Lobby.",
        es: "¡Bien hecho! Ahora vuelve al inicio.",
        pt: "Muito bem! Agora volte ao início.",
        ru: "Отлично! Теперь вернитесь в лобби.",
        pl: "Brawo! Teraz wróć do lobby.",
        it: "Ben fatto! Ora torna alla lobby.",
        he: "כל הכבוד!\nעכשיו חזרו ללובי.");

    /// <summary>
    /// English, German and Hebrew say that the wheel is lucky, while the other languages say only
    /// "wheel".
    /// </summary>
    public static readonly Phrase entrance_wheel = new(
        en: "Lucky Wheel", fr: "Roue", de: "Glücksrad", es: "Ruleta", pt: "Roleta",
        ru: "Колесо", pl: "Koło", it: "Ruota", he: "גלגל המזל");

    /// <summary>
    /// The caller fills {0} with the level, so 7 gives "Level 7" in English and "Poziom 7" in
    /// Polish. A new translation must keep {0}, or the number is lost. The phrase named level is
    /// the bare word without a number.
    /// </summary>
    public static readonly Phrase entrance_level = new(
        en: "Level {0}", fr: "Niveau {0}", de: "Level {0}", es: "Nivel {0}", pt: "Nível {0}",
        ru: "Уровень {0}", pl: "Poziom {0}", it: "Livello {0}", he: "רמה {0}");

    public static readonly Phrase tournament_title = new(
        en: "Tournament", fr: "Tournoi", de: "Turnier", es: "Torneo", pt: "Torneio",
        ru: "Турнир", pl: "Turniej", it: "Torneo", he: "טורניר");
}

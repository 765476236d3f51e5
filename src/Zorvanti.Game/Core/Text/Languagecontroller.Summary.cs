/*
 * Labels the figures of a finished game: score, bonuses, daubs, boosters, mistakes and time. The
 * texts hold no slots, so each number has to be placed beside its label by the code that shows it.
 * Several field names speak of letters, words or differences while the text speaks of bingo
 * numbers and matches; go by the text when choosing a field. Some labels end in a colon and others
 * don't, so the two kinds can't be swapped without changing how a row reads.
 */
namespace Zorvanti.Game.Core.Text;

// The summary shown when a game ends.
public static partial class Languagecontroller
{
    public static readonly Phrase game_summary_popup_title = new(
        en: "Game Summary", fr: "Bilan de la partie", de: "Spielübersicht", es: "Resumen", pt: "Resumo do jogo",
        ru: "Итоги игры", pl: "Podsumowanie", it: "Riepilogo", he: "סיכום המשחק");

    /// <summary>
    /// Counts boosters already spent, which the Russian and Hebrew state outright;
    /// game_summary_popup_boosters is the bare noun and says nothing about use.
    /// </summary>
    public static readonly Phrase game_summary_popup_hints_used = new(
        en: "Boosters used", fr: "Boosters utilisés", de: "Genutzte Booster", es: "Boosters usados", pt: "Boosters usados",
        ru: "Потрачено бустеров", pl: "Użyte boostery", it: "Booster usati", he: "בוסטרים שנוצלו");

    /// <summary>
    /// The name says word, but the figure it labels is bingos beyond the expected ones, in all nine
    /// languages.
    /// </summary>
    public static readonly Phrase game_summary_popup_extra_word = new(
        en: "Extra bingos", fr: "Bingos en plus", de: "Extra-Bingos", es: "Bingos extra", pt: "Bingos extras",
        ru: "Доп. бинго", pl: "Dodatkowe bingo", it: "Bingo extra", he: "בינגו נוסף");

    /// <summary>
    /// The name says letters, yet every translation says numbers. Russian "Найдено чисел" uses the
    /// form that follows a count, so it suits a figure placed after it.
    /// </summary>
    public static readonly Phrase game_summary_popup_founded_letters = new(
        en: "Numbers found", fr: "Numéros trouvés", de: "Gefundene Zahlen",
        es: "Números encontrados", pt: "Números encontrados", ru: "Найдено чисел",
        pl: "Znalezione liczby", it: "Numeri trovati", he: "מספרים שנמצאו");

    public static readonly Phrase game_summary_popup_your_score = new(
        en: "Your score", fr: "Ton score", de: "Deine Punkte", es: "Tus puntos", pt: "Seus pontos",
        ru: "Ваш счёт", pl: "Twój wynik", it: "I tuoi punti", he: "הניקוד שלכם");

    /// <summary>
    /// Polish calls this bonus Premia, which keeps it apart from Bonusy, its word for power-ups in
    /// the tutorial. French uses bonus for both, so only the rest of the phrase tells them apart
    /// there.
    /// </summary>
    public static readonly Phrase game_summary_popup_perfect_bonus = new(
        en: "Perfect bonus", fr: "Bonus sans-faute", de: "Perfekt-Bonus", es: "Bono de perfección", pt: "Bônus de perfeição",
        ru: "Бонус за точность", pl: "Premia za perfekcję", it: "Bonus perfezione", he: "בונוס דיוק");

    public static readonly Phrase game_summary_popup_time_bonus = new(
        en: "Time bonus", fr: "Bonus de temps", de: "Zeitbonus", es: "Bono de tiempo", pt: "Bônus de tempo",
        ru: "Бонус за время", pl: "Premia za czas", it: "Bonus tempo", he: "בונוס זמן");

    /// <summary>
    /// Differs from game_summary_popup_your_score only in wording; nothing here adds the bonuses
    /// up, so the figure must already be the total when it is shown.
    /// </summary>
    public static readonly Phrase game_summary_popup_total_score = new(
        en: "Total score", fr: "Score total", de: "Gesamtpunkte", es: "Puntuación total", pt: "Pontuação total",
        ru: "Общий счёт", pl: "Łączny wynik", it: "Punteggio totale", he: "ניקוד כולל");

    public static readonly Phrase game_summary_popup_ok = new(
        en: "OK", fr: "OK", de: "OK", es: "Aceptar", pt: "OK",
        ru: "ОК", pl: "OK", it: "OK", he: "אישור");

    public static readonly Phrase game_summary_popup_errors = new(
        en: "Mistakes", fr: "Erreurs", de: "Fehler", es: "Errores", pt: "Erros",
        ru: "Ошибки", pl: "Błędy", it: "Errori", he: "טעויות");

    /// <summary>
    /// Close in meaning to game_summary_popup_founded_letters: French and Italian speak of numbers
    /// here too, so showing both in one list would give two rows that look alike.
    /// </summary>
    public static readonly Phrase game_summary_popup_founded_defferences = new(
        en: "Matches found", fr: "Numéros repérés", de: "Treffer", es: "Aciertos", pt: "Acertos",
        ru: "Совпадения", pl: "Trafienia", it: "Numeri indovinati", he: "התאמות");

    public static readonly Phrase game_summary_popup_boosters = new(
        en: "Boosters", fr: "Boosters", de: "Booster", es: "Boosters", pt: "Boosters",
        ru: "Бустеры", pl: "Boostery", it: "Booster", he: "בוסטרים");

    public static readonly Phrase game_summary_popup_daubs = new(
        en: "Daubs", fr: "Marquages", de: "Markiert", es: "Marcas", pt: "Marcações",
        ru: "Отметки", pl: "Skreślenia", it: "Segnati", he: "סימונים");

    /// <summary>
    /// The translations describe the effect more plainly than the English: French speaks of free
    /// squares, German of a free choice, Spanish and Portuguese of free marks.
    /// </summary>
    public static readonly Phrase game_summary_popup_star_hints = new(
        en: "Star hints", fr: "Cases offertes", de: "Freie Wahl", es: "Marcas libres", pt: "Marcações livres",
        ru: "Звёзды", pl: "Gwiazdki", it: "Stelle", he: "כוכבים");

    /// <summary>
    /// Most translations say that the player chooses a ball, as in French "Boules choisies" or
    /// Polish "Wybór kuli", which the English label leaves out.
    /// </summary>
    public static readonly Phrase game_summary_popup_a_hints = new(
        en: "A hints", fr: "Boules choisies", de: "Wunschkugeln", es: "Bolas elegidas", pt: "Bolas escolhidas",
        ru: "Выбор шара", pl: "Wybór kuli", it: "Palline scelte", he: "בחירת כדור");

    /// <summary>
    /// Ends in a colon, as do the great daub and time labels below, while game_summary_popup_daubs
    /// has none. Italian says colpi in both graded labels but Segnati for the plain count, so its
    /// three rows don't share a noun.
    /// </summary>
    public static readonly Phrase game_summary_popup_perfect_daub = new(
        en: "Perfect Daubs:", fr: "Marquages parfaits :", de: "Perfekt markiert:",
        es: "Marcas perfectas:", pt: "Marcações perfeitas:", ru: "Идеальные отметки:",
        pl: "Idealne skreślenia:", it: "Colpi perfetti:", he: "סימונים מושלמים:");

    public static readonly Phrase game_summary_popup_great_daub = new(
        en: "Great Daubs:", fr: "Super marquages :", de: "Super markiert:", es: "Marcas geniales:", pt: "Marcações ótimas:",
        ru: "Отличные отметки:", pl: "Świetne skreślenia:", it: "Ottimi colpi:", he: "סימונים מעולים:");

    public static readonly Phrase game_summary_popup_time = new(
        en: "Time:", fr: "Temps :", de: "Zeit:", es: "Tiempo:", pt: "Tempo:",
        ru: "Время:", pl: "Czas:", it: "Tempo:", he: "זמן:");
}

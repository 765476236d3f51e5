/*
 * Supplies the wording for how games turned out, each text held as one Phrase built from nine
 * translations passed by name. The fields are filled once, when the runtime initializes
 * Languagecontroller, and stay readonly after that; no language is picked here. Initializers
 * within a file run from top to bottom, which result_collect relies on. Between files of a partial
 * class C# fixes no order, so a phrase here should not be initialized from one declared in another
 * file.
 */
namespace Zorvanti.Game.Core.Text;

// The result dialog, the list of past games, leaderboards and tournaments.
public static partial class Languagecontroller
{
    public static readonly Phrase leaderboard_popup_title = new(
        en: "Leaderboard", fr: "Classement", de: "Rangliste", es: "Clasificación", pt: "Ranking",
        ru: "Рейтинг", pl: "Ranking", it: "Classifica", he: "דירוג");

    public static readonly Phrase leaderboard_popup_title_pending = new(
        en: "Results Pending", fr: "Résultats en attente", de: "Ergebnis folgt",
        es: "Faltan resultados", pt: "Aguardando resultado", ru: "Ждём результатов",
        pl: "Czekamy na wyniki", it: "Risultati in arrivo", he: "ממתינים לתוצאות");

    /// <summary>
    /// Polish has Wynik here and its plural, Wyniki, in results_title, so the two labels differ by
    /// one letter; check which one is meant before changing either.
    /// </summary>
    public static readonly Phrase leaderboard_popup_score = new(
        en: "Score", fr: "Score", de: "Punkte", es: "Puntos", pt: "Pontos",
        ru: "Счёт", pl: "Wynik", it: "Punti", he: "ניקוד");

    public static readonly Phrase leaderboard_popup_collect = new(
        en: "Collect", fr: "Récupérer", de: "Abholen", es: "Recoger", pt: "Coletar",
        ru: "Забрать", pl: "Odbierz", it: "Ritira", he: "איסוף");

    /// <summary>
    /// Spanish Aceptar is the longest of the nine, so a button sized for two letters would not hold
    /// it.
    /// </summary>
    public static readonly Phrase leaderboard_popup_ok = new(
        en: "OK", fr: "OK", de: "OK", es: "Aceptar", pt: "OK",
        ru: "ОК", pl: "OK", it: "OK", he: "אישור");

    public static readonly Phrase leaderboard_popup_still_playing = new(
        en: "Still playing", fr: "Joue encore", de: "Spielt noch", es: "Sigue jugando", pt: "Ainda jogando",
        ru: "Ещё играет", pl: "Nadal gra", it: "Sta giocando", he: "עדיין במשחק");

    public static readonly Phrase results_title = new(
        en: "Results", fr: "Résultats", de: "Ergebnisse", es: "Resultados", pt: "Resultados",
        ru: "Результаты", pl: "Wyniki", it: "Risultati", he: "תוצאות");

    /// <summary>
    /// The slot {0} takes the player count and has to stay in all nine texts. Russian and Polish
    /// put it after a colon, since their nouns change form with the number: 2 gives "Graczy: 2" and
    /// 5 gives "Graczy: 5", with the noun untouched.
    /// </summary>
    public static readonly Phrase results_players = new(
        en: "{0} Players", fr: "{0} joueurs", de: "{0} Spieler", es: "{0} jugadores", pt: "{0} jogadores",
        ru: "Игроков: {0}", pl: "Graczy: {0}", it: "{0} giocatori", he: "{0} שחקנים");

    /// <summary>
    /// German, Russian and Polish shorten the unit, so one text fits any number: 1 gives "Vor 1
    /// Std." and 5 gives "Vor 5 Std.", where the full word would have to switch between Stunde and
    /// Stunden.
    /// </summary>
    public static readonly Phrase results_hours = new(
        en: "{0} Hours ago", fr: "Il y a {0} h", de: "Vor {0} Std.", es: "Hace {0} h", pt: "Há {0} h",
        ru: "{0} ч назад", pl: "{0} godz. temu", it: "{0} h fa", he: "לפני {0} שע׳");

    /// <summary>
    /// The number goes in as minutes and nothing here converts it: 90 reads "Vor 90 Min.", so the
    /// choice between this and results_hours has to be made before the slot is filled.
    /// </summary>
    public static readonly Phrase results_minutes = new(
        en: "{0} Minute ago", fr: "Il y a {0} min", de: "Vor {0} Min.", es: "Hace {0} min", pt: "Há {0} min",
        ru: "{0} мин назад", pl: "{0} min temu", it: "{0} min fa", he: "לפני {0} דק׳");

    public static readonly Phrase results_tutorial = new(
        en: "Tutorial", fr: "Tutoriel", de: "Tutorial", es: "Tutorial", pt: "Tutorial",
        ru: "Обучение", pl: "Samouczek", it: "Tutorial", he: "הדרכה");

    public static readonly Phrase results_better_luck = new(
        en: "Better luck next time!", fr: "La prochaine sera la bonne !", de: "Nächstes Mal klappt's!",
        es: "¡Suerte en la próxima!", pt: "Mais sorte na próxima!", ru: "Повезёт в другой раз!",
        pl: "Następnym razem się uda!", it: "Andrà meglio la prossima!", he: "בהצלחה\nבפעם הבאה!");

    public static readonly Phrase result_game_still_in_progress = new(
        en: "Game in progress", fr: "Partie en cours", de: "Spiel läuft noch", es: "Partida en curso", pt: "Jogo em andamento",
        ru: "Игра ещё идёт", pl: "Gra w toku", it: "Partita in corso", he: "המשחק עוד נמשך");

    /// <summary>
    /// Takes its value from leaderboard_popup_collect, so a change to that wording shows in both
    /// places. It has to stay below that field: moved above it, this one would copy a value not yet
    /// set.
    /// </summary>
    public static readonly Phrase result_collect = leaderboard_popup_collect;

    /// <summary>
    /// Sends the player to the screen by the name in results_title, so the two have to change
    /// together. The name can't be dropped in through a slot, because some languages inflect it:
    /// Polish Wyniki becomes Wynikach here.
    /// </summary>
    public static readonly Phrase game_finished_gems_notification = new(
        en: "You won! Your prize is waiting in Results.",
        fr: "Gagné ! Ton gain t'attend dans Résultats.",
        de: "Gewonnen! Dein Preis wartet bei den Ergebnissen.",
        es: "¡Ganaste! Tu premio te espera en Resultados.",
        pt: "Você ganhou! Seu prêmio está em Resultados.",
        ru: "Победа! Приз ждёт вас в результатах.",
        pl: "Wygrana! Nagroda czeka w Wynikach.",
        it: "Hai vinto! Il premio ti aspetta in Risultati.",
        he: "זכיתם! הפרס מחכה לכם\nבמסך התוצאות.");

    public static readonly Phrase leaderboard_world = new(
        en: "World", fr: "Monde", de: "Welt", es: "Mundial", pt: "Mundial",
        ru: "Мир", pl: "Świat", it: "Mondo", he: "עולמי");

    /// <summary>
    /// The scope is the player's country, not a town or region: the other eight languages say
    /// country or national (Pays, Land, Nacional, Kraj), and only the English is looser.
    /// </summary>
    public static readonly Phrase leaderboard_local = new(
        en: "Local", fr: "Pays", de: "Land", es: "Nacional", pt: "Nacional",
        ru: "Страна", pl: "Kraj", it: "Nazione", he: "ארצי");

    public static readonly Phrase tournament_description = new(
        en: "Daub as many numbers as you can and climb to the top!",
        fr: "Marque un maximum de numéros et grimpe au sommet !",
        de: "Markiere so viele Zahlen wie möglich und stürm an die Spitze!",
        es: "¡Marca todos los números que puedas y llega a lo más alto!",
        pt: "Marque o máximo de números e chegue ao topo!",
        ru: "Отметьте как можно больше чисел и станьте лидером!",
        pl: "Skreśl jak najwięcej liczb i wejdź na szczyt!",
        it: "Segna più numeri che puoi e scala la classifica!",
        he: "סמנו כמה שיותר מספרים\nוטפסו לפסגה!");
}

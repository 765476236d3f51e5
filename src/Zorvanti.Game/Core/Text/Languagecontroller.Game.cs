/*
 * Supplies the texts for finding opponents, playing a round and confirming an early exit, each in
 * nine languages. The phrases are built once, when the static initialisers of the class run, and
 * the fields can't be reassigned later. Nothing here picks a language or formats a value; a caller
 * takes the phrase by its field name. One field is an alias of another, so the order of those two
 * matters.
 */
namespace Zorvanti.Game.Core.Text;

// The waiting room, the table and its exit dialog.
public static partial class Languagecontroller
{
    public static readonly Phrase find_players_searching_for_players = new(
        en: "Searching for opponents...", fr: "Recherche d'adversaires...", de: "Gegner werden gesucht...",
        es: "Buscando rivales...", pt: "Buscando adversários...", ru: "Ищем соперников...",
        pl: "Szukamy rywali...", it: "Ricerca avversari...", he: "מחפשים יריבים...");

    public static readonly Phrase find_players_players_found = new(
        en: "Opponents found", fr: "Adversaires trouvés", de: "Gegner gefunden",
        es: "Rivales encontrados", pt: "Adversários encontrados", ru: "Соперники найдены",
        pl: "Znaleziono rywali", it: "Avversari trovati", he: "נמצאו יריבים");

    /// <summary>
    /// There is no placeholder, so the seconds can't be formatted into this text and have to be
    /// shown beside it.
    /// </summary>
    public static readonly Phrase find_players_game_start_in = new(
        en: "Game start in...", fr: "La partie commence dans...", de: "Das Spiel startet in...",
        es: "La partida empieza en...", pt: "O jogo começa em...", ru: "Игра начнётся через...",
        pl: "Start gry za...", it: "La partita inizia tra...", he: "המשחק מתחיל בעוד...");

    public static readonly Phrase game_scene_timer = new(
        en: "Time", fr: "Temps", de: "Zeit", es: "Tiempo", pt: "Tempo",
        ru: "Время", pl: "Czas", it: "Tempo", he: "זמן");

    public static readonly Phrase game_scene_score = new(
        en: "Score", fr: "Score", de: "Punkte", es: "Puntos", pt: "Pontos",
        ru: "Счёт", pl: "Wynik", it: "Punti", he: "ניקוד");

    public static readonly Phrase game_scene_exit = new(
        en: "Exit", fr: "Quitter", de: "Beenden", es: "Salir", pt: "Sair",
        ru: "Выйти", pl: "Wyjdź", it: "Esci", he: "יציאה");

    public static readonly Phrase game_scene_hints = new(
        en: "Boosters", fr: "Boosters", de: "Booster", es: "Boosters", pt: "Boosters",
        ru: "Бустеры", pl: "Boostery", it: "Booster", he: "בוסטרים");

    /// <summary>
    /// BINGO stays in capitals in the Latin alphabet but is transliterated for Russian and Hebrew,
    /// here and in bingo_time.
    /// </summary>
    public static readonly Phrase no_bingo = new(
        en: "No BINGO yet", fr: "Pas encore de BINGO", de: "Noch kein BINGO",
        es: "Aún no hay BINGO", pt: "Ainda não deu BINGO", ru: "Пока не БИНГО",
        pl: "To jeszcze nie BINGO", it: "Non è ancora BINGO", he: "עוד אין בינגו");

    public static readonly Phrase bingo_time = new(
        en: "BINGO time!", fr: "C'est l'heure du BINGO !", de: "Zeit für BINGO!", es: "¡Hora del BINGO!", pt: "Hora do BINGO!",
        ru: "Время БИНГО!", pl: "Czas na BINGO!", it: "È l'ora del BINGO!", he: "זמן לבינגו!");

    public static readonly Phrase end_game_popup_title = new(
        en: "End Game", fr: "Fin de partie", de: "Spiel beenden", es: "Terminar partida", pt: "Encerrar jogo",
        ru: "Выход из игры", pl: "Koniec gry", it: "Fine partita", he: "סיום המשחק");

    /// <summary>
    /// First half of a question that end_game_popup_description2 finishes: "Do you want to" + "end
    /// the game?". Spanish opens with "¿" here and closes with "?" there, so translate the two
    /// together and show them in this order.
    /// </summary>
    public static readonly Phrase end_game_popup_description1 = new(
        en: "Do you want to", fr: "Veux-tu vraiment", de: "Willst du wirklich", es: "¿Seguro que quieres", pt: "Quer mesmo",
        ru: "Вы точно хотите", pl: "Czy na pewno chcesz", it: "Vuoi davvero", he: "בטוחים שתרצו");

    public static readonly Phrase end_game_popup_description2 = new(
        en: "end the game?", fr: "quitter la partie ?", de: "das Spiel beenden?",
        es: "terminar la partida?", pt: "encerrar o jogo?", ru: "закончить игру?",
        pl: "zakończyć grę?", it: "finire la partita?", he: "לסיים את המשחק?");

    /// <summary>
    /// Shares the phrase of game_scene_exit, so a change of that wording changes this button too.
    /// Static initialisers run in textual order within a file: if this line stood above
    /// game_scene_exit, it would copy a field that isn't set yet.
    /// </summary>
    public static readonly Phrase end_game_popup_button_ok = game_scene_exit;

    public static readonly Phrase end_game_popup_button_playon = new(
        en: "Play On", fr: "Continuer", de: "Weiterspielen", es: "Seguir", pt: "Continuar",
        ru: "Продолжить", pl: "Graj dalej", it: "Continua", he: "ממשיכים");
}

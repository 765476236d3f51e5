/*
 * Keeps the phrases of the daily challenge in nine languages: its titles, its reward, its
 * countdown, its notification and the names of its tasks. The whole challenge and a single task
 * have different messages, daily_challenge_lobby_title_completed for the one and
 * daily_challenge_notification_subtitle for the other. Task names run from 0 to 12 without a gap.
 * No text here has a {0}, so amounts and times must be shown beside the phrase. French, German and
 * Italian speak to one player informally, while Russian and Hebrew use plural verbs.
 */
namespace Zorvanti.Game.Core.Text;

// The daily challenge and its tasks.
public static partial class Languagecontroller
{
    /// <summary>
    /// Its noun sets the grammar of daily_challenge_next_in, so a new word here may need a new form
    /// there.
    /// </summary>
    public static readonly Phrase daily_challenge_lobby_title = new(
        en: "Daily Challenge", fr: "Défi du jour", de: "Tages-Challenge", es: "Reto diario", pt: "Desafio diário",
        ru: "Задания дня", pl: "Wyzwanie dnia", it: "Sfida del giorno", he: "האתגר היומי");

    /// <summary>
    /// For the whole challenge. In Russian only the plural sets it apart from the notification for
    /// one task: "Задания выполнены!" against "Задание дня выполнено!".
    /// </summary>
    public static readonly Phrase daily_challenge_lobby_title_completed = new(
        en: "Challenge complete!", fr: "Défi réussi !", de: "Challenge geschafft!",
        es: "¡Reto completado!", pt: "Desafio concluído!", ru: "Задания выполнены!",
        pl: "Wyzwanie ukończone!", it: "Sfida completata!", he: "האתגר הושלם!");

    /// <summary>
    /// Only the Hebrew text has a line break, just before the part about the reward.
    /// </summary>
    public static readonly Phrase daily_challenge_dialog_description = new(
        en: "Finish all the tasks to win the big reward!",
        fr: "Termine toutes les missions pour gagner le gros cadeau !",
        de: "Erledige alle Aufgaben und hol dir die große Belohnung!",
        es: "¡Completa todas las tareas y llévate la gran recompensa!",
        pt: "Complete todas as tarefas e ganhe a grande recompensa!",
        ru: "Выполните все задания и получите главную награду!",
        pl: "Wykonaj wszystkie zadania i zdobądź główną nagrodę!",
        it: "Completa tutte le missioni e vinci il gran premio!",
        he: "השלימו את כל המשימות\nוזכו בפרס הגדול!");

    public static readonly Phrase daily_challenge_dialog_back_button = new(
        en: "Back", fr: "Retour", de: "Zurück", es: "Volver", pt: "Voltar",
        ru: "Назад", pl: "Wróć", it: "Indietro", he: "חזרה");

    /// <summary>
    /// Takes the place of a challenge that cannot be shown without a connection. The translations
    /// are free: Russian says that the tasks need the internet and, like Polish, leaves out
    /// "today".
    /// </summary>
    public static readonly Phrase daily_challenge_offline_description = new(
        en: "Go online to see today's challenge",
        fr: "Connecte-toi pour voir le défi du jour",
        de: "Geh online, um die heutige Challenge zu sehen",
        es: "Conéctate para ver el reto de hoy",
        pt: "Conecte-se para ver o desafio de hoje",
        ru: "Для заданий нужен интернет",
        pl: "Połącz się z siecią, aby zobaczyć wyzwanie",
        it: "Vai online per vedere la sfida di oggi",
        he: "התחברו כדי לראות את האתגר");

    /// <summary>
    /// French and German leave out the reward and so match the phrase named claim; the other
    /// languages name the prize and are longer.
    /// </summary>
    public static readonly Phrase daily_challenge_lobby_claim_reward = new(
        en: "Claim reward", fr: "Récupérer", de: "Abholen", es: "Reclamar premio", pt: "Resgatar prêmio",
        ru: "Забрать награду", pl: "Odbierz nagrodę", it: "Ritira il premio", he: "אספו את הפרס");

    public static readonly Phrase daily_challenge_popup_taptoclaim = new(
        en: "Tap to claim", fr: "Touche pour récupérer", de: "Zum Abholen tippen",
        es: "Toca para reclamar", pt: "Toque para resgatar", ru: "Нажмите, чтобы забрать",
        pl: "Dotknij, aby odebrać", it: "Tocca per ritirare", he: "הקישו לקבלת הפרס");

    /// <summary>
    /// An unfinished sentence in all nine languages, so the time left must come after it: with
    /// 03:20 it reads "Ends in 03:20".
    /// </summary>
    public static readonly Phrase daily_challenge_ends_in = new(
        en: "Ends in", fr: "Fin dans", de: "Endet in", es: "Termina en", pt: "Termina em",
        ru: "Осталось", pl: "Koniec za", it: "Termina tra", he: "מסתיים בעוד");

    /// <summary>
    /// Also needs a time after it. The word for "next" agrees with the challenge in
    /// daily_challenge_lobby_title: feminine in Italian for "sfida", masculine in Spanish for
    /// "reto", plural in Russian for "задания".
    /// </summary>
    public static readonly Phrase daily_challenge_next_in = new(
        en: "Next in", fr: "Prochain dans", de: "Nächste in", es: "Próximo en", pt: "Próximo em",
        ru: "Новые через", pl: "Następne za", it: "Prossima tra", he: "הבא בעוד");

    public static readonly Phrase daily_challenge_notification_title = new(
        en: "Congratulations!", fr: "Félicitations !", de: "Glückwunsch!", es: "¡Felicidades!", pt: "Parabéns!",
        ru: "Поздравляем!", pl: "Gratulacje!", it: "Complimenti!", he: "כל הכבוד!");

    /// <summary>
    /// Stands under daily_challenge_notification_title and speaks of one finished task, so it can
    /// be true while the challenge as a whole is still open.
    /// </summary>
    public static readonly Phrase daily_challenge_notification_subtitle = new(
        en: "You completed a daily task!", fr: "Mission du jour accomplie !", de: "Tagesaufgabe geschafft!",
        es: "¡Tarea diaria completada!", pt: "Tarefa diária concluída!", ru: "Задание дня выполнено!",
        pl: "Zadanie dnia wykonane!", it: "Missione del giorno completata!", he: "השלמתם משימה יומית!");

    /// <summary>
    /// English counts daubs, while the other languages ask the player to mark numbers, which is the
    /// same act in plainer words.
    /// </summary>
    public static readonly Phrase daily_challenge_task_0 = new(
        en: "Collect Daubs", fr: "Marque des numéros", de: "Markiere Zahlen", es: "Marca números", pt: "Marque números",
        ru: "Отмечайте числа", pl: "Skreślaj liczby", it: "Segna i numeri", he: "סמנו מספרים");

    /// <summary>
    /// Russian uses its word for experience; the other languages keep the letters XP.
    /// </summary>
    public static readonly Phrase daily_challenge_task_1 = new(
        en: "Collect XP points", fr: "Gagne des points d'XP", de: "Sammle XP",
        es: "Consigue puntos de XP", pt: "Ganhe pontos de XP", ru: "Набирайте опыт",
        pl: "Zdobywaj punkty XP", it: "Ottieni punti XP", he: "צברו נקודות XP");

    public static readonly Phrase daily_challenge_task_2 = new(
        en: "Play games", fr: "Joue des parties", de: "Spiele Runden", es: "Juega partidas", pt: "Jogue partidas",
        ru: "Играйте партии", pl: "Rozgrywaj gry", it: "Gioca partite", he: "שחקו משחקים");

    /// <summary>
    /// Any bingo by its wording; daily_challenge_task_10 is the one that asks for doubles.
    /// </summary>
    public static readonly Phrase daily_challenge_task_3 = new(
        en: "Get bingos", fr: "Fais des bingos", de: "Schaffe Bingos", es: "Canta bingos", pt: "Faça bingos",
        ru: "Собирайте бинго", pl: "Trafiaj bingo", it: "Fai bingo", he: "השיגו בינגו");

    /// <summary>
    /// Names gold medals only, where daily_challenge_task_7 names medals of no particular colour.
    /// The two texts must stay distinct, or the player cannot tell which medals are asked for.
    /// </summary>
    public static readonly Phrase daily_challenge_task_4 = new(
        en: "Collect gold medals", fr: "Gagne des médailles d'or", de: "Sammle Goldmedaillen",
        es: "Gana medallas de oro", pt: "Ganhe medalhas de ouro", ru: "Получайте золотые медали",
        pl: "Zdobywaj złote medale", it: "Vinci medaglie d'oro", he: "אספו מדליות זהב");

    public static readonly Phrase daily_challenge_task_5 = new(
        en: "Spin wheels", fr: "Tourne la roue", de: "Dreh das Glücksrad", es: "Gira la ruleta", pt: "Gire a roleta",
        ru: "Крутите колесо", pl: "Kręć kołem", it: "Gira la ruota", he: "סובבו את הגלגל");

    /// <summary>
    /// Boosters and the power-ups of daily_challenge_task_8 are different things to the player, and
    /// each language has a separate word for them, such as "бустеры" and "усиления" in Russian. A
    /// translation that merged them would make the two tasks look alike.
    /// </summary>
    public static readonly Phrase daily_challenge_task_6 = new(
        en: "Use boosters", fr: "Utilise des boosters", de: "Nutze Booster", es: "Usa boosters", pt: "Use boosters",
        ru: "Используйте бустеры", pl: "Używaj boosterów", it: "Usa i booster", he: "השתמשו בבוסטרים");

    public static readonly Phrase daily_challenge_task_7 = new(
        en: "Collect medals ", fr: "Gagne des médailles", de: "Sammle Medaillen", es: "Gana medallas", pt: "Ganhe medalhas",
        ru: "Получайте медали", pl: "Zdobywaj medale", it: "Vinci medaglie", he: "אספו מדליות");

    public static readonly Phrase daily_challenge_task_8 = new(
        en: "Use power-ups", fr: "Utilise des bonus", de: "Nutze Power-ups", es: "Usa poderes", pt: "Use poderes",
        ru: "Используйте усиления", pl: "Używaj bonusów", it: "Usa i power-up", he: "השתמשו בכוחות");

    public static readonly Phrase daily_challenge_task_9 = new(
        en: "Invite friends", fr: "Invite des amis", de: "Lade Freunde ein", es: "Invita a amigos", pt: "Convide amigos",
        ru: "Приглашайте друзей", pl: "Zapraszaj znajomych", it: "Invita amici", he: "הזמינו חברים");

    /// <summary>
    /// The doubled form of daily_challenge_task_3, with the same verb in each language, so the two
    /// read as a pair.
    /// </summary>
    public static readonly Phrase daily_challenge_task_10 = new(
        en: "Get double bingos", fr: "Fais des doubles bingos", de: "Schaffe Doppel-Bingos",
        es: "Canta bingos dobles", pt: "Faça bingos duplos", ru: "Собирайте двойные бинго",
        pl: "Trafiaj podwójne bingo", it: "Fai doppio bingo", he: "השיגו בינגו כפול");

    /// <summary>
    /// Uses the same word for coins as account_total_gems, so the task and the account page speak
    /// of one thing.
    /// </summary>
    public static readonly Phrase daily_challenge_task_11 = new(
        en: "Collect coins", fr: "Gagne des pièces", de: "Sammle Münzen", es: "Gana monedas", pt: "Ganhe moedas",
        ru: "Собирайте монеты", pl: "Zbieraj monety", it: "Vinci monete", he: "אספו מטבעות");

    /// <summary>
    /// Asks for games in a row, where daily_challenge_task_2 asks only for games played. The length
    /// of the row is not in the text.
    /// </summary>
    public static readonly Phrase daily_challenge_task_12 = new(
        en: "Complete games in a row", fr: "Enchaîne les victoires", de: "Gewinne Runden in Folge",
        es: "Gana partidas seguidas", pt: "Vença partidas seguidas", ru: "Побеждайте подряд",
        pl: "Wygrywaj gry z rzędu", it: "Vinci partite di fila", he: "נצחו במשחקים ברצף");
}

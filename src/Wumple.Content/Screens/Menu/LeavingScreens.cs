/*
 * Builds two dialogs that are not closable, so the player answers each with a button inside it.
 * Both methods work alike: the window object is made first, AsDialog frames it, and Holding fills
 * it with a column. The body label starts without text and is kept in the window's reasonField, so
 * that the reason can be written there later. MenuScreens.AddTo puts the question among the
 * notices and the folder notice in the menu group.
 */
namespace Wumple.Content.Screens;

/// <summary>What the game says when it cannot keep the player's farm: on the way out, and on the title.</summary>
internal static class LeavingScreens
{
    public static LeavingQuestion NotSaved()
    {
        // This object has to exist before its contents, because the button actions and the out
        // argument below refer to it.
        var question = new LeavingQuestion { windowType = UIWindow.WindowType.Warning };
        question.AsDialog("Not saved!", 720f, 400f, Palette.Stop, Icons.Save, closable: false);
        // The answer is true for another try at saving and false for leaving, so true is not a
        // consent to leave.
        return question.Holding(
            Ui.Column()
                .Fill()
                .Holding(
                    Ui.Heading(WumpleSaveLoader.CouldNotSave).Centered(),
                    Ui.Body().Centered().Keep(out question.reasonField).Flex(),
                    Ui.Note("If you leave now, all since the last save is lost.").Centered(),
                    Ui.Row()
                        .Centered()
                        .Holding(
                            Ui.Button(new ActionButton(() => question.Answer(false)), "Leave Unsaved", Look.Neutral),
                            Ui.Button(
                                new ActionButton(() => question.Answer(true)),
                                "Try Again",
                                Palette.Go,
                                Icons.Save
                            )
                        )
                )
        );
    }

    public static FolderNotice CannotSave()
    {
        var notice = new FolderNotice { mainMenuName = TitleScene.Name };
        notice.AsDialog("Nothing will be kept", 760f, 400f, Palette.Notice, Icons.Folder, closable: false);
        // The one button only hides the notice, through HidePastLock; it does nothing about the
        // folder itself.
        return notice.Holding(
            Ui.Column()
                .Fill()
                .Holding(
                    Ui.Heading("Wumple cannot save in its folder").Centered(),
                    Ui.Body().Centered().Keep(out notice.reasonField).Flex(),
                    Ui.Note("You can play, but no farm or setting will be there next time.").Centered(),
                    Ui.Row()
                        .Centered()
                        .Holding(
                            Ui.Button(
                                new ActionButton(() => notice.HidePastLock()),
                                "Play Anyway",
                                Palette.Go,
                                Icons.Tick
                            )
                        )
                )
        );
    }
}

/*
 * Draws and lifts the curtain through two animator triggers, and keeps input and pointer blocking
 * in step with showing. A call for the state it is already in does nothing. TransitionHalfWay
 * raises the controller's OnTransition event and lets the pointer through the group again.
 */
namespace ParcelLane.Game;

/// <summary>The curtain that hides a reload. No control answers while it is drawn.</summary>
public sealed class SagaTransitionScreen : Component
{
    public const string In = "TransitionIn",
        Out = "TransitionOut";

    public required Animator Anim;
    public required UiGroup Group;
    public bool showing;

    public void Transition(bool hide)
    {
        if (hide == showing)
            return;
        showing = Group.Interactable = Group.BlocksPointer = hide;
        Interface.InputEnabled = !hide;
        // A leftover opposite trigger could otherwise fire later and undo this change.
        Anim.ResetTrigger(hide ? Out : In);
        Anim.SetTrigger(hide ? In : Out);
    }

    public void TransitionHalfWay()
    {
        SagaController.Instance?.TransitionTrigger();
        Group.Interactable = Group.BlocksPointer = false;
    }

    protected override void OnWake() => Group.Interactable = Group.BlocksPointer = false;
}

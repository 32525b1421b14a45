/// <summary>Passes a step of the life cycle down a list. It goes by index, because a step may add to the list.</summary>
internal static class GameplayBehaviourLists
{
    extension(IReadOnlyList<GameplayBehaviourBase> behaviours)
    {
        public void SetupAll() => behaviours.Each(static behaviour => behaviour.Setup());

        public void PauseAll() => behaviours.Each(static behaviour => behaviour.Pause());

        public void ResumeAll() => behaviours.Each(static behaviour => behaviour.Resume());

        public void StopAll() => behaviours.Each(static behaviour => behaviour.Stop());

        public void UnsetupAll(bool isQuittingGameplay) => behaviours.Each(behaviour => behaviour.Unsetup(isQuittingGameplay));

        private void Each(Action<GameplayBehaviourBase> step)
        {
            for (var i = 0; i < behaviours.Count; i++)
                step(behaviours[i]);
        }
    }
}

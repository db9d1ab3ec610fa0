namespace Maltrove.Data;

/// <summary>Inspects and wipes what the containers store for a profile, which need not be the current one.</summary>
internal sealed class ProfileStorage(Profiles profiles, ControllerSet controllers)
{
    /// <summary>The profile of that key. When there is none, the log says so.</summary>
    public IProfile? Find(string profileKey)
    {
        var profile = profiles.GetProfile(profileKey);
        if (profile is null)
            Log.Warning($"Profile does not exist '{profileKey}'");
        return profile;
    }

    public void GetState(string profileKey, Action<bool, IProfileState>? callback)
    {
        if (Find(profileKey) is { } profile)
            Inspect(profile, callback);
        else
            callback?.Invoke(false, new ProfileState { Key = profileKey, IsEmpty = false });
    }

    public void GetState(string profileKey, string containerKey, Action<bool, IProfileState>? callback)
    {
        if (Find(profileKey) is { } profile && FindContainer(containerKey) is { } controller)
        {
            controller.IsProfileEmpty(profile.UniqueIdentifier, (answered, isEmpty) =>
                callback?.Invoke(answered, new ProfileState { Key = profileKey, IsEmpty = isEmpty }));
        }
        else
        {
            callback?.Invoke(false, new ProfileState { Key = profileKey, IsEmpty = true });
        }
    }

    public void GetStates(Action<bool, List<IProfileState>> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var states = new List<IProfileState>();
        CallbackFlow.InTurn(profiles.GetProfiles(), AddState, answered => callback(answered, answered ? states : []));

        void AddState(IProfile profile, Action<bool> next) => Inspect(profile, (answered, state) =>
        {
            states.Add(state);
            next(answered);
        });
    }

    public void Clear(string profileKey, Action<bool>? callback)
    {
        if (Find(profileKey) is { UniqueIdentifier: var identifier })
            CallbackFlow.InTurn(controllers.All, (each, next) => each.ClearProfileData(identifier, next), callback);
        else
            callback?.Invoke(false);
    }

    public void Clear(string profileKey, string containerKey, Action<bool>? callback)
    {
        if (Find(profileKey) is { } profile && FindContainer(containerKey) is { } controller)
            controller.ClearProfileData(profile.UniqueIdentifier, callback);
        else
            callback?.Invoke(false);
    }

    /// <summary>Asks one container after another, until one holds something of the profile.</summary>
    private void Inspect(IProfile profile, Action<bool, IProfileState>? callback)
    {
        var lastAnswered = true;
        CallbackFlow.InTurn(controllers.All, Ask, isEmpty =>
            callback?.Invoke(isEmpty || lastAnswered, new ProfileState { Key = profile.Key, IsEmpty = isEmpty }));

        void Ask(DataContainerController controller, Action<bool> next) =>
            controller.IsProfileEmpty(profile.UniqueIdentifier, (answered, isEmpty) =>
            {
                lastAnswered = answered;
                next(isEmpty);
            });
    }

    private DataContainerController? FindContainer(string containerKey)
    {
        var controller = controllers[containerKey];
        if (controller is null)
            Log.Warning($"Data Container '{containerKey}' does not exist.");
        return controller;
    }
}
